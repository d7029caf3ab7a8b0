namespace Quenmoor.Content;

public sealed partial class CampScene
{
    /// <summary>Its counters' icons are where the flying icons land.</summary>
    private TopBarLayout topBar = null!;

    private void AddBars()
    {
        hub.firePlaceUI = FirePlaceLayout.Build(screens.Hud);
        topBar = new TopBarLayout(screens.Hud, hub.sky);
        hub.topUI = topBar.Bar;
        hub.topRightObjects = topBar.Bar.batteryLevel;
        hub.bottomUI = BottomBarLayout.Build(screens.Hud);
        hub.missionUI = QuestLineLayout.Build(screens.Hud, screens.Windows);
        hub.restModeUI = ModeBarLayouts.Rest(screens.Hud);
        hub.guitarModeUI = ModeBarLayouts.Guitar(screens.Hud);
        hub.summonAnimalUI = ModeBarLayouts.Unlock(screens.Hud);

        // The gauge is the first of its layer, under the bars that can be shown with it. Those at the top go from the top down.
        hub.firePlaceUI.bars = [hub.bottomUI, hub.restModeUI, hub.topUI];
        hub.firePlaceUI.steadyBars = [hub.missionUI.line];

        // The first of its layer, so that it lies behind every side panel.
        hub.backBtnScreen = BackCatcherLayout.Build(screens.Windows);

        screens.Canvas.Add(new WayBack());
        screens.Canvas.Add(new DroppedPressLog());
        hub.indicator = BusyIndicatorLayout.Build(screens.Notices);
        hub.dialogueUI = DialogueLayout.Build(screens.Notices, screens.Windows);
    }
}
