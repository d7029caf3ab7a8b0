/*
 * Breaks and mends the services as game time passes. Each call of Advance ends the spells that are
 * due and may begin one more, so several can overlap. Recover ends those still running.
 */
namespace Quenmoor.Playtest.Chance;

/// <summary>Spells of trouble with the services: some or all of their calls fail, or are slow on the way there or back.</summary>
public sealed class BadServices(ServiceFaults faults, Random dice, Action<string> note)
{
    private const float MeanSecondsBetweenSpells = 3;
    private const float LongestSpell = 12;

    /// <summary>
    /// The repeated entry makes a fault of all calls likelier than one of a single method. The
    /// fixed order lets a seed pick the same call in each run.
    /// </summary>
    private static readonly string[] Calls =
    [
        ServiceFaults.AnyCall, ServiceFaults.AnyCall, ServiceFaults.AnyCall,
        .. new[] { typeof(IEconomyService), typeof(ISaveService), typeof(IServerFunctions), typeof(IStoreService), typeof(IFileStore) }
            .SelectMany(service => service.GetMethods(), (_, method) => method.Name).Distinct().Order(StringComparer.Ordinal),
    ];

    private readonly List<(Fault Fault, float End)> spells = [];
    private float now;

    public void Advance(float seconds)
    {
        now += seconds;
        EndSpells(until: now);
        // Scaling by the time passed keeps the rate the same at any frame rate: a step of 0.05 s
        // begins a spell once in 60 steps, or every 3 s.
        if (dice.NextSingle() > seconds / MeanSecondsBetweenSpells)
            return;

        string call = Calls[dice.Next(Calls.Length)];
        var (how, fault) = dice.Next(4) switch
        {
            0 => ("no connection", faults.Fail(call)),
            1 => ("unavailable", faults.Fail(call, ServiceError.Unavailable)),
            2 => ("slow request", faults.Hold(call)),
            _ => ("slow reply", faults.HoldReply(call)),
        };
        float length = LongestSpell * dice.NextSingle();
        spells.Add((fault, now + length));
        note($"services: {how} for {call}, {length:F1} s");
    }

    public void Recover() => EndSpells(until: float.PositiveInfinity);

    private void EndSpells(float until)
    {
        foreach (var spell in spells.Where(spell => spell.End <= until))
            spell.Fault.Dispose();
        spells.RemoveAll(spell => spell.End <= until);
    }
}
