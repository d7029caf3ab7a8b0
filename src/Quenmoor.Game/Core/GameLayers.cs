namespace Quenmoor.Game.Core;

/// <summary>The scene's layers, and the masks that ray casts use.</summary>
public static class GameLayers
{
    /// <summary>What the camera can be dragged across.</summary>
    public const int PanGround = 4;
    public const int Animal = 8;
    public const int PlayerAvatar = 9;

    /// <summary>What a tap sends the avatar to.</summary>
    public const int Ground = 10;
    public const int Resource = 11;
    public const int Garbage = 13;

    /// <summary>What only the result popup's camera sees.</summary>
    public const int Preview = 14;
    public const int Item = 15;

    /// <summary>What an item is dragged by while it is placed.</summary>
    public const int Handle = 16;
    public const int Pin = 18;

    public const int PanMask = 1 << PanGround;
    public const int AnimalMask = 1 << Animal;
    public const int TapMask = 1 << Ground | 1 << Resource | 1 << Garbage | 1 << Item | 1 << Pin;

    /// <summary>How far a ray from the camera reaches.</summary>
    public const float RayLength = 1000;
}
