/*
 * SetData first gives a row its locked look, then has UpdateCell price it if its animal can be
 * fed. While the row is enabled, a change of gold calls UpdateCell again. A purchase goes through
 * SummonController.FeedAnimal, whose callback closes the phone.
 */
namespace Quenmoor.Game.Screens;

/// <summary>One kind of pet food. Buying it calls an animal that eats it, and puts the phone away.</summary>
public sealed class PetCellController : Component
{
    public required Picture iconImage;
    public required Label foodName;
    public required Label foodPrice;
    public required Button buyButton;

    /// <summary>Says why there is no price; it makes way as soon as there is one.</summary>
    public required Widget lockedHint;

    private AnimalFoodCategory foodCategory;
    private int price;

    public bool CanBuyItem => PointManager.Gold >= price && SummonController.CanFeedAnimal(foodCategory);

    public static string GetFoodName(AnimalFoodCategory category) => category switch
    {
        AnimalFoodCategory.Dog => new LocalizedText("label_dog_food"),
        AnimalFoodCategory.Cat => new LocalizedText("label_cat_food"),
        AnimalFoodCategory.Bird => new LocalizedText("label_bird_food"),
        AnimalFoodCategory.Rabbit => new LocalizedText("label_rabbit_food"),
        _ => "",
    };

    public void SetData(AnimalFoodCategory category, Sprite icon, int price)
    {
        (foodCategory, this.price) = (category, price);
        bool canFeed = SummonController.CanFeedAnimal(category);
        iconImage.Sprite = canFeed ? icon : Util.ConvertToGrayscale(icon);
        (foodName.Text, foodPrice.Text, buyButton.IsMuted, lockedHint.Active) = (GetFoodName(category), "", true, true);
        // UpdateCell replaces the blank price and the locked hint set just above, so it must come
        // after them.
        if (canFeed)
            UpdateCell(PointManager.Gold);
    }

    public void BuyFoodBtn()
    {
        // Worked out afresh at the click, since whether the animal can be fed may have changed
        // without a gold event to redraw the button.
        if (!CanBuyItem)
        {
            AudioManager.PlayErrorSound();
            return;
        }

        SummonController.FeedAnimal(foodCategory, price, OnFoodBought);
        AudioManager.PlayLevelUpClickSound();
    }

    protected override void OnEnable() => PointManager.OnGoldChanged += UpdateCell;

    protected override void OnDisable() => PointManager.OnGoldChanged -= UpdateCell;

    private static void OnFoodBought(bool isPaid)
    {
        // Analytics depends on the payment, but the phone is put away after a failed one too.
        if (isPaid)
            Analytics.Send("buy_pet_food");
        MainController.SnsUI?.BackBtn();
    }

    private void UpdateCell(long gold)
    {
        // The argument supplies the figure, while CanBuyItem judges by PointManager.Gold: with a
        // price of 500 and 499 gold it is false, and the button is muted.
        foodPrice.Text = $"<sprite=0> {Util.MarkInsufficiency(Util.GetNumericAlphabet(gold), CanBuyItem)}/{price}";
        (buyButton.IsMuted, lockedHint.Active) = (!CanBuyItem, false);
    }
}
