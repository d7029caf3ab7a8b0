/*
 * Ties the mission ids of EventMissionManager to a label and a target count. The daily and the
 * weekly list name the same five activities in the same order and share their labels, while ids
 * and targets differ.
 */
using static Quenmoor.Game.Building.EventMissionManager;

namespace Quenmoor.Game.Building;

/// <summary>What a mission is called, and the count that completes it.</summary>
public sealed record MissionGoal(string MissionID, LocalizedText Name, int Target)
{
    /// <summary>
    /// The labels must stay above the lists: static initializers run in textual order, and a list
    /// built first would hold null names.
    /// </summary>
    private static readonly LocalizedText Attendance = new("label_attendance");
    private static readonly LocalizedText TakePhotos = new("label_take_photos");
    private static readonly LocalizedText StartFire = new("label_start_fire");
    private static readonly LocalizedText PlayMusic = new("label_play_music");
    private static readonly LocalizedText FeedAnimal = new("label_feed_animal");

    public static IReadOnlyList<MissionGoal> Daily { get; } =
    [
        new(DailyMissionID_0, Attendance, 1),
        new(DailyMissionID_1, TakePhotos, 3),
        new(DailyMissionID_2, StartFire, 3),
        new(DailyMissionID_3, PlayMusic, 3),
        new(DailyMissionID_4, FeedAnimal, 1),
    ];

    /// <summary>
    /// CheckAttendance adds to the weekly attendance once a day at most, so its target of 5 takes
    /// visits on five days.
    /// </summary>
    public static IReadOnlyList<MissionGoal> Weekly { get; } =
    [
        new(WeeklyMissionID_0, Attendance, 5),
        new(WeeklyMissionID_1, TakePhotos, 20),
        new(WeeklyMissionID_2, StartFire, 20),
        new(WeeklyMissionID_3, PlayMusic, 20),
        new(WeeklyMissionID_4, FeedAnimal, 5),
    ];
}
