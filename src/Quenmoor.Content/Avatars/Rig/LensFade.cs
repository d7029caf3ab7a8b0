namespace Quenmoor.Content.Avatars;

/// <summary>Fades a figure out as the camera comes up to its head, as it does on the way into the seated view.</summary>
internal sealed class LensFade : Component
{
    /// <summary>Metres from the middle of the head. The nearest selfie is taken from farther than the second.</summary>
    private const float GoneWithin = 0.55f;
    private const float SolidBeyond = 0.78f;

    public required Material material;
    public required SceneObject face;

    protected override void AfterUpdate()
    {
        if (Camera.Main is { } camera)
            material.Opacity = Maths.InverseLerp(GoneWithin, SolidBeyond, Vector3.Distance(camera.Object.Position, face.Position));
    }
}
