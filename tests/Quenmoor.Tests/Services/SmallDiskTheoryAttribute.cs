namespace Quenmoor.Tests.Services;

/// <summary>A table of cases on a <see cref="SmallDisk"/>, skipped with the reason where no disk can be mounted.</summary>
public sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.Unavailable;
}
