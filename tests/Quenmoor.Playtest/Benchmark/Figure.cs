namespace Quenmoor.Playtest.Benchmark;

/// <summary>One measured value, and the most it may be with the software renderer on 8 cores.</summary>
internal sealed record Figure(string Name, double Value, double Budget)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}
