namespace Quenmoor.Content.World;

/// <summary>A tree that can come between the camera and the avatar, and so is drawn, and fades, by itself.</summary>
internal sealed record Tree(Mesh Mesh, Vector3 At, Vector3 Angles, float Size, bool CastsShadow);
