namespace Quenmoor.Engine.Navigation;

// Keeping out of other agents. Nobody is ever held back, so a crowd cannot block a way.
public sealed partial class NavigationAgent
{
    /// <summary>Metres a second at which a resting agent shuffles out of another.</summary>
    private const float ShuffleSpeed = 0.8f;

    /// <summary>A walker swerves at this share of its pace.</summary>
    private const float SwerveShare = 0.8f;

    /// <summary>The room it takes up.</summary>
    public float radius = 0.25f;

    /// <summary>It swerves round other agents, and makes room for them when it rests.</summary>
    public bool givesWay;

    private void GiveWay()
    {
        var push = Vector3.Zero;
        foreach (var other in Scene.All<NavigationAgent>())
        {
            if (other != this) push += PushFrom(other);
        }

        if (push == Vector3.Zero) return;

        // However many press on it, it goes aside more slowly than ahead.
        float speed = Velocity == Vector3.Zero ? ShuffleSpeed : SwerveShare * Velocity.Length();
        if (NavigationSurface.TryFindNearest(Object.Position + push.Normalised() * speed * Time.Delta, AreaMask, out var aside))
            Place(aside);
    }

    private Vector3 PushFrom(NavigationAgent other)
    {
        var away = (Object.Position - other.Object.Position).Flat();
        float room = radius + other.radius;
        if (Velocity == Vector3.Zero)
        {
            bool isCrowded = away.Length() < room && (other.Velocity == Vector3.Zero || !other.givesWay);
            if (!isCrowded) return Vector3.Zero;
            return away.Length() > Negligible ? away.Normalised() : Object.Right;
        }

        var heading = Velocity.Normalised();
        var right = new Vector3(heading.Z, 0, -heading.X);
        float ahead = -Vector3.Dot(away, heading), beside = Vector3.Dot(away, right);
        bool isInTheWay = ahead > 0 && ahead < 2 * room && MathF.Abs(beside) < room;
        return isInTheWay ? right * MathF.CopySign(1, beside) : Vector3.Zero;
    }
}
