/*
 * Collects the view, light, pieces, lamps and effects that the drawing passes read. Both Fill
 * methods first call Begin, which sets the view and light and clears the lists, and then Gather,
 * which filters components and adds what can be seen. That order matters, because the Add methods
 * measure from the new View and scale lamps by the new Light.
 */
namespace Quenmoor.Desktop.Rendering;

/// <summary>Everything that is in one picture, gathered from a scene or from a lone model. It is refilled for each picture.</summary>
internal sealed class Stage
{
    private const float OpacityInTheWay = 0.16f;
    private const float NearestGhost = 5.5f;

    /// <summary>A lamp's faint rim lies beyond its range.</summary>
    private const float ReachPerRange = 1.7f;

    private const float LampStrengthByDay = 0.25f;
    private const float LampStrengthByNight = 1.35f;

    /// <summary>The shaders' clock starts again this often, before its precision shows as stutter.</summary>
    private const float ClockPeriod = 4 * 3600;

    public Viewpoint View { get; private set; }

    public Daylight Light { get; private set; }

    /// <summary>Null for a picture on a plain background.</summary>
    public Sky? Sky { get; private set; }

    public Colour Background { get; private set; }

    public float Time { get; private set; }

    public float FocusDistance => Vector3.Distance(View.Position, View.Focus);

    public List<Piece> Pieces { get; } = [];

    /// <summary>The nearest to the focus first.</summary>
    public List<Lamp> Lamps { get; } = [];

    public List<ParticleEffect> Effects { get; } = [];

    public void Fill(Scene scene, Camera camera, Vector2 size)
    {
        var skies = scene.All<Sky>();
        // The camera's own background wins over any sky; without one, the first sky in the scene
        // is used.
        Begin(camera.ViewFor(size), camera.Background is null && skies.Count > 0 ? skies[0] : null, camera.Background ?? default);
        // Set after Begin, which zeroes it, and before Gather, whose lamps waver by it. The
        // remainder is taken before narrowing to float: 14405 becomes 5.
        Time = (float)(scene.Clock.Now % ClockPeriod);
        Gather(scene.All<MeshRenderer>(), scene.All<Light>(), scene.All<ParticleEffect>(), camera.LayerMask);
    }

    /// <summary>
    /// The model is framed only by parts whose joints are shown, so hidden ones do not shrink it in
    /// the picture. Time stays 0, which makes a lamp's flicker the same in each portrait.
    /// </summary>
    public void Fill(SceneObject model, Portrait portrait)
    {
        var renderers = Shown<MeshRenderer>(model);
        var parts = renderers.SelectMany(renderer => Enumerable.Range(0, renderer.PartCount).Select(renderer.GetPart));
        Begin(portrait.Frame([.. parts.Where(part => IsShown(part.Joint, model))]), sky: null, portrait.Background);
        Gather(renderers, Shown<Light>(model), Shown<ParticleEffect>(model), Camera.AllLayers);
    }

    public void Empty() => Begin(new Viewpoint(Vector3.Zero, Quaternion.Identity, 45, 1, Vector3.UnitZ), sky: null, Colour.Black);

    private static List<T> Shown<T>(SceneObject model) where T : Component =>
        [.. model.FindAll<T>().Where(component => component.Enabled && IsShown(component.Object, model))];

    /// <summary>
    /// Climbs from the part towards the whole and stops at the first inactive or destroyed
    /// ancestor. The whole itself is not tested, so an inactive model can still be portrayed. A
    /// null part counts as shown.
    /// </summary>
    private static bool IsShown(SceneObject? part, SceneObject whole)
    {
        for (; part is not null && part != whole; part = part.Parent)
        {
            if (!part.Active || part.IsDestroyed)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The shift binds tighter than the mask: layer 3 tests the bit worth 8.
    /// </summary>
    private static bool IsOn(int layerMask, Component component) => (layerMask & 1 << component.Object.InheritedLayer) != 0;

    private void Begin(Viewpoint view, Sky? sky, Colour background)
    {
        (View, Sky, Background, Time) = (view, sky, background, 0);
        Light = sky?.Daylight ?? Daylight.Studio(view);
        Pieces.Clear();
        Lamps.Clear();
        Effects.Clear();
    }

    private void Gather(List<MeshRenderer> renderers, List<Light> lights, List<ParticleEffect> effects, int layerMask)
    {
        foreach (var renderer in renderers)
        {
            if (IsOn(layerMask, renderer))
                Add(renderer);
        }

        foreach (var light in lights)
        {
            if (light is { Intensity: > 0, Range: > 0 } && IsOn(layerMask, light))
                Add(light);
        }

        foreach (var effect in effects)
        {
            if (effect.Count > 0 && IsOn(layerMask, effect))
                Effects.Add(effect);
        }

        // Must follow the adding of lamps, as it is what puts the nearest first.
        Lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void Add(MeshRenderer renderer)
    {
        // Measured once, to the first part that is shown, and reused for the rest, so that a
        // figure's parts share one distance even if their own centres differ.
        float? distance = null;
        for (int i = 0; i < renderer.PartCount; i++)
        {
            var (mesh, joint, material) = renderer.GetPart(i);
            float opacity = material.Opacity * material.Tint.A;
            if (opacity <= 0 || !IsShown(joint, renderer.Object))
                continue;

            var matrix = joint.WorldMatrix;
            var bounds = mesh.Bounds.Transformed(matrix);
            distance ??= Vector3.Distance(View.Position, bounds.Centre);
            // Shadows go by the opacity before fading, so a tree faded out of the way still casts
            // its shadow. With Fade at 1, a piece 8.25 from the camera, midway between 5.5 and 11,
            // keeps 0.08 of its opacity.
            Pieces.Add(new Piece(mesh, material, matrix, bounds)
            {
                CastsShadow = renderer.CastsShadow && material.IsLitSolid && opacity > 0.5f,
                Opacity = renderer.Fade > 0 ? opacity * float.Lerp(1, GhostOpacity(distance.Value), renderer.Fade) : opacity,
                Distance = distance.Value,
            });
        }
    }

    /// <summary>Close to the lens a faded tree vanishes altogether, or in a wood several would add up to a green veil.</summary>
    private static float GhostOpacity(float distance) => OpacityInTheWay * Maths.InverseLerp(NearestGhost, NearestGhost * 2, distance);

    private void Add(Light light)
    {
        var position = light.Object.Position;
        // Adding the position puts lamps in different places out of step with each other.
        float moment = Time + position.X + position.Z;
        // The three sines sum to at most 2.6, so the waver stays within 0.325 either way; a
        // Flicker of 1 then varies the strength between 0.675 and 1.325 of its steady value.
        float waver = (MathF.Sin(moment * 9.1f) + MathF.Sin(moment * 15.7f) * 0.6f + MathF.Sin(moment * 3.3f)) / 8;
        float strength = light.Intensity * (1 + light.Flicker * waver) * float.Lerp(LampStrengthByDay, LampStrengthByNight, Light.Darkness);
        var colour = Daylight.Linear(light.Colour) * strength;
        // The sort distance runs to the edge of the lamp's range, not its centre, so a wide lamp
        // can come before a nearer small one. A range of 10 at 12 from the focus gives a reach of
        // 17 and a distance of 2; it is negative when the focus lies within range.
        Lamps.Add(new Lamp(position, light.Range * ReachPerRange, colour, Vector3.Distance(position, View.Focus) - light.Range));
    }
}
