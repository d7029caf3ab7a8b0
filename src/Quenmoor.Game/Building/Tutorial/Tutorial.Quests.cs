/*
 * Words the quest line for the goals, which ask for it on each frame of their test. ShowQuest
 * handles a single count and GatherWoodAndStone a pair. Both ask IsNews first, which compares the
 * request with the one in shown, so that text is formatted only after a change.
 */
namespace Quenmoor.Game.Building;

// The quest line. It is asked for in every frame, and worded only when it changes.
public sealed partial class Tutorial
{
    private static readonly LocalizedText WalkQuest = new("msg_mission_1_1");
    private static readonly LocalizedText BranchQuest = new("msg_gather_branch");
    private static readonly LocalizedText ChairQuest = new("msg_mission_1_4");
    private static readonly LocalizedText StoneQuest = new("msg_gather_stone");
    private static readonly LocalizedText BonfireQuest = new("msg_mission_1_6");
    private static readonly LocalizedText FuelQuest = new("msg_mission_1_7");
    private static readonly LocalizedText LightFireQuest = new("msg_mission_1_8");
    private static readonly LocalizedText MoreFuelQuest = new("msg_mission_more_fuel");
    private static readonly LocalizedText GatherQuest = new("msg_mission_2_gather");
    private static readonly LocalizedText TarpQuest = new("msg_mission_2_2");
    private static readonly LocalizedText TentQuest = new("msg_mission_2_4");
    private static readonly LocalizedText FeedFireQuest = new("msg_mission_2_5");
    private static readonly LocalizedText GarbageQuest = new("msg_gather_garbage");
    private static readonly LocalizedText PhotoQuest = new("msg_mission_3_2");
    private static readonly LocalizedText BranchCount = new("label_mission_branch");
    private static readonly LocalizedText StoneCount = new("label_mission_stone");
    private static readonly LocalizedText And = new("label_mission_and");

    /// <summary>
    /// The two numbers are target and amount from ShowQuest, but wood and stone from
    /// GatherWoodAndStone. The quest beside them keeps the two uses apart.
    /// </summary>
    private (LocalizedText Quest, int First, int Second) shown;

    private void ShowQuest(LocalizedText quest, int target = 0, int amount = 0)
    {
        if (IsNews(quest, target, amount))
            MainController.MissionUI?.SetMissionText(quest.Format(target, amount));
    }

    /// <summary>Counts both kinds on the quest line, leaving out one that is not asked for. True once both are held.</summary>
    private bool GatherWoodAndStone(int woodTargetAmount, int stoneTargetAmount)
    {
        // Capped at the targets, so pieces beyond them neither show nor count as news: going from
        // 5 to 8 branches of 5 changes nothing.
        int wood = Math.Min(Wood, woodTargetAmount), stone = Math.Min(Stone, stoneTargetAmount);
        if (IsNews(GatherQuest, wood, stone))
        {
            // For targets 5 and 0 only the branches are listed, and the joining word appears only
            // between two counts.
            List<string> counts = [];
            if (woodTargetAmount > 0)
                counts.Add(BranchCount.Format(woodTargetAmount, wood));
            if (stoneTargetAmount > 0)
                counts.Add(StoneCount.Format(stoneTargetAmount, stone));
            MainController.MissionUI?.SetMissionText(GatherQuest.Format(string.Join($" {And} ", counts)));
        }

        // Tested on each call, whether or not the line was reworded. A target of 0 is met by the
        // cap itself.
        return wood == woodTargetAmount && stone == stoneTargetAmount;
    }

    /// <summary>
    /// Also true when the line is empty, as after CloseMissionText, so the same quest can be
    /// written again. Each call records its request, so a second call with the same values normally
    /// returns false: ask once for each line.
    /// </summary>
    private bool IsNews(LocalizedText quest, int first, int second)
    {
        bool isNews = shown != (quest, first, second) || MainController.MissionUI is { HasNoText: true };
        shown = (quest, first, second);
        return isNews;
    }
}
