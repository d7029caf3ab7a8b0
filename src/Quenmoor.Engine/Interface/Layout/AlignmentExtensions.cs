namespace Quenmoor.Engine.Interface;

internal static class AlignmentExtensions
{
    /// <summary>The part of the spare room that goes before the content.</summary>
    public static float Lead(this Alignment alignment, float spare) => spare * (int)alignment / 2;
}
