namespace Quenmoor.Content.Avatars;

/// <summary>The measures that all avatars share, in metres, standing upright at the origin. Paired ones are for the right side.</summary>
internal static class Physique
{
    public const float ArmBone = 0.155f;
    public const float LegBone = 0.184f;
    public const float AnkleHeight = 0.07f;

    public static readonly Vector3 Hips = new(0, 0.46f, 0);
    public static readonly Vector3 Waist = new(0, 0.5f, 0);
    public static readonly Vector3 Neck = new(0, 0.8f, 0);
    public static readonly Vector3 HeadCentre = new(0, 1.01f, 0.01f);
    public static readonly Vector3 HeadRadius = new(0.262f, 0.228f, 0.24f);
    public static readonly Vector3 Shoulder = new(0.15f, 0.725f, 0);
    public static readonly Vector3 HipSocket = new(0.082f, 0.44f, 0);

    /// <summary>The same point on the left side.</summary>
    public static Vector3 Left(Vector3 point) => point with { X = -point.X };
}
