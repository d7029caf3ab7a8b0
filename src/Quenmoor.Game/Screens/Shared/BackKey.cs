namespace Quenmoor.Game.Screens;

/// <summary>Marks a screen's way back, its back or close button or the backdrop beside it, which the back key clicks.</summary>
public sealed class BackKey : Component;
