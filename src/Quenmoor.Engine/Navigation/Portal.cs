namespace Quenmoor.Engine.Navigation;

/// <summary>The opening into a neighbouring cell, with its ends named as seen by someone walking through.</summary>
internal readonly record struct Portal(NavigationCell Beyond, Vector2 Left, Vector2 Right);
