namespace Quenmoor.Game.Cloud;

/// <summary>Where features note what the player does, with the analytics service's standard names.</summary>
public static class Analytics
{
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
    public const string LevelUp = "level_up";
    public const string AdImpression = "ad_impression";
    public const string BeginCheckout = "begin_checkout";

    public const string Level = "level";
    public const string AdUnitName = "ad_unit_name";
    public const string AdFormat = "ad_format";
    public const string ItemName = "item_name";

    /// <summary>Sends an event, as in <c>Analytics.Send("buy_avatar", ("avatar_id", id))</c>.</summary>
    public static void Send(string eventName, params IEnumerable<(string Name, object Value)> parameters) =>
        Scene.Current.Find<GameServices>()?.Analytics.Send(eventName, parameters.ToDictionary());
}
