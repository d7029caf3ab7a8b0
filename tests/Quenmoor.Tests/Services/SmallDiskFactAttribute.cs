namespace Quenmoor.Tests.Services;

/// <summary>A test on a <see cref="SmallDisk"/>, skipped with the reason where no disk can be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
