namespace Quenmoor.Game.Screens;

/// <summary>A modal window with pages. It always opens on the first, and the avatar stops where it is meanwhile.</summary>
public abstract class TabbedWindow : ModalWindow
{
    public required TabStrip tabs;

    public virtual void TabBtn(int index) => tabs.UpdateTab(index);

    protected override void Wake()
    {
        base.Wake();
        tabs.Pressed += TabBtn;
    }

    protected override void OnOpening()
    {
        tabs.UpdateTab(0);
        GameManager.Avatar?.BeginIdle();
        MainController.HideCursor();
    }
}
