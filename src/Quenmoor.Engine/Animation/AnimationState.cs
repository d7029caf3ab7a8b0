namespace Quenmoor.Engine.Animation;

/// <summary>What one parameter of an <see cref="AnimationGraph"/> plays.</summary>
internal sealed record AnimationState(string Parameter, bool IsTrigger, Clip Clip, Clip? Then, float Fade);
