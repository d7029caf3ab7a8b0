/*
 * Builds the shop page from a hint line, a recycling list below it, and a PetUIController that
 * receives the list, the food icons and the cell template. Food builds one cell, whose buy button
 * calls the PetCellController made with it.
 */
namespace Quenmoor.Content.Layouts;

/// <summary>The phone's pet-food shop.</summary>
public sealed class PetFoodPage : Widget
{
    /// <summary>
    /// The same number sizes the hint and pushes the list down, so the list begins where the hint
    /// ends.
    /// </summary>
    private const float HintHeight = 48;

    /// <summary>
    /// Select keeps this order, so a name's place here is its icon's place in foodIcons: the dog's
    /// is 0 and the rabbit's 3.
    /// </summary>
    private static readonly string[] Foods = ["food-dog", "food-cat", "food-bird", "food-rabbit"];

    public PetFoodPage() : base("Pet food page")
    {
        var list = new RecyclingList("Foods") { Margin = new(0, HintHeight, 0, 0) };
        var hint = new Caption(Theme.Words("label_pet_food_hint")) { Anchor = Anchor.TopEdge, Size = new(0, HintHeight) };
        Padding = new Edges(Theme.Gap, 0);
        Children.Add([hint, list]);
        Add(new PetUIController { foodIcons = [.. Foods.Select(Sprite.Icon)], petFoodScroller = list, cellViewTemplate = new(Food) });
    }

    private static Widget Food()
    {
        var icon = new Picture { Size = new(84) };
        var name = new BodyText { Anchor = Anchor.Across, Align = Alignment.Start, Wraps = false };
        var price = new PriceText { Anchor = Anchor.Fill };
        var hint = new Caption(Theme.Words("label_no_animal_yet")) { Anchor = Anchor.Fill, Align = Alignment.Start };
        var buy = new MainButton("Buy food button", Theme.Words("label_buy_food")) { Size = new(132, 76) };
        var food = new PetCellController { iconImage = icon, foodName = name, foodPrice = price, buyButton = buy, lockedHint = hint };
        buy.Clicked = food.BuyFoodBtn;
        // Price and hint fill the same box, so they would print over each other if shown together.
        // The cell's controller holds both.
        var terms = new Widget { Anchor = Anchor.Across, Size = new(0, 40), Children = { price, hint } };
        return new Tile("Food")
        {
            Anchor = Anchor.Fill,
            Margin = new(0, 0, 0, 12),
            Padding = new(14, 0),
            Children =
            {
                new Row
                {
                    Anchor = Anchor.Fill, Spacing = Theme.Gap,
                    Children =
                    {
                        new Thumbnail(100, icon),
                        new Column { Grow = 1, Spacing = 4, Children = { name, terms } },
                        buy,
                    },
                },
            },
            Components = { food },
        };
    }
}
