namespace Quenmoor.Playtest.Chance;

/// <summary>One line of the command "play-on": the progress as a frame showed it.</summary>
/// <param name="IsPaying">A payment is leaving, which no frame may live to show.</param>
public sealed record Moment(double Seconds, Progress Progress, bool IsPaying);
