/*
 * Handles the row's two requests: paying for the site's next level, and changing what stands on
 * the site. A level-up spends the price that SetSiteData last drew, and LevelUpEnded then brings
 * the panel back, or closes it in the tutorial, and resizes the row. A change is handed to the
 * site, which for a category other than Main also gets CheckCellSize to resize the row.
 */
namespace Quenmoor.Game.Screens;

// The row's two buttons, and what follows them.
public sealed partial class SiteManageCellView
{
    private static readonly LocalizedText NeedResourceUpgrade = new("msg_need_resource_upgrade");
    private static readonly LocalizedText NotEnoughResources = new("msg_not_sufficient_resource");

    public void SiteLevelUpBtn()
    {
        if (GameManager.CanPurchase(itemCosts))
        {
            // The list can scroll while the payment is awaited, and this row then shows another site.
            int row = dataIndex;
            site?.LevelUp(itemCosts, () => LevelUpEnded(row));
            AudioManager.PlayLevelUpClickSound();
            return;
        }

        // Without a price there is no shortage to explain, so a refusal is only heard.
        if (itemCosts is not null)
        {
            // One cost above capacity is enough: 500 wood against a capacity of 400 can't be saved
            // up for, so the message asks for an upgrade, while 300 merely reports a shortage.
            // Gold is never tested against a capacity.
            var reason = itemCosts.Exists(ExceedsCapacity) ? NeedResourceUpgrade : NotEnoughResources;
            MainController.DialogueUI?.ShowFadeMessage(reason, ignoreIfActive: true);
        }

        AudioManager.PlayErrorSound();
    }

    public void SiteItemChangeBtn()
    {
        // A level-up that is still being paid for would start its build under the popup.
        if (CloudManager.IsPurchasing || site is null or { preset.IsAnimating: true })
            return;

        if (site.category == SiteCategory.Main)
            site.ShowChangableItem();
        else
            site.ShowChangableSite(CheckCellSize);
        AudioManager.PlayButtonClickSound();
    }

    private static bool ExceedsCapacity(SiteItemCost cost) =>
        (cost.IsWood && cost.amount > ResourceManager.ResourceWoodCapacity)
        || (cost.IsStone && cost.amount > ResourceManager.ResourceStoneCapacity);

    private void CheckCellSize() => MainController.SiteManageUI!.InitializeTween(dataIndex);

    private void LevelUpEnded(int row)
    {
        var panel = MainController.SiteManageUI!;
        if (MainController.IsTutorial)
            panel.OpenUI(isOpen: false, isTutorialAction: true);
        else
            panel.ShowThisUI(isBackBtnActivate: false);

        // Heights settle at once in the tutorial; otherwise the row slides, for instance 90
        // shorter once no next item is left.
        panel.InitializeTween(row);
        AudioManager.PlayPresentSound();
        levelUpEffectTemplate.Create(panel.Object).Activate("Level +1", levelUpEffectPosition.CanvasRect.Centre);
    }
}
