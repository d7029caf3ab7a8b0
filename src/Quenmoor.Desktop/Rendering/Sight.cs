namespace Quenmoor.Desktop.Rendering;

/// <summary>What a pass looks from and at: a point with W = 1 or the direction towards a light with W = 0, and what it draws.</summary>
internal readonly record struct Sight(Vector4 Eye, Matrix4x4 WorldToPicture);
