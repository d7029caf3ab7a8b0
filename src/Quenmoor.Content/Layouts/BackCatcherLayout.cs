namespace Quenmoor.Content.Layouts;

/// <summary>The clear backdrop that side panels share. It must lie behind them.</summary>
public static class BackCatcherLayout
{
    public static BackBtnScreen Build(Widget layer)
    {
        var catcher = new PointerArea("Back catcher") { Active = false, Components = { new BackKey() } };
        layer.Add(catcher);
        return catcher.Add(new BackBtnScreen { catcher = catcher });
    }
}
