/*
 * Asks the player to confirm a purchase and returns the answer as a task. Confirm fills in the
 * product and opens the window; OnClosing completes the task as the window begins to shrink. Since
 * each way of closing passes through OnClosing, isConfirmed stays false unless BuyBtn set it.
 */
namespace Quenmoor.Game.Screens;

/// <summary>The store's own question before a purchase. Every way out but its buy button is a cancel.</summary>
public sealed class StoreSheetUI : ModalWindow
{
    public required IReadOnlyDictionary<string, Sprite> productSprites;
    public required Picture productImage;
    public required Label titleText;
    public required Label amountText;
    public required Label priceText;

    private TaskCompletionSource<bool>? answer;
    private bool isConfirmed;

    public Task<bool> Confirm(StoreProduct product)
    {
        // A second question, or one asked while the window is still moving, counts as declined at
        // once.
        if (answer is not null || IsTransaction)
            return Task.FromResult(false);

        productImage.Sprite = productSprites.GetValueOrDefault(product.Id);
        (titleText.Text, amountText.Text, priceText.Text) = (product.Title, $"<sprite=3> {product.Reward.Amount}", product.PriceText);
        answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        OpenUI(true);
        return answer.Task;
    }

    public void BuyBtn()
    {
        if (IsTransaction)
            return;

        AudioManager.PlayButtonClickSound();
        // Must be set before OpenUI, which calls OnClosing, where the flag is read.
        isConfirmed = true;
        OpenUI(false);
    }

    protected override void OnOpening() => isConfirmed = false;

    protected override void OnClosing()
    {
        answer?.SetResult(isConfirmed);
        answer = null;
    }
}
