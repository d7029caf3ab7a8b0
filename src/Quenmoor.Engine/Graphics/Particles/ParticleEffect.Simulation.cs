/*
 * Runs the life of the particles: each Simulate first moves and ages the living ones, then, once
 * the delay is over, lets Emit add new ones, and Look turns a stored particle into what is drawn.
 * Play, Stop and Emit steer this through IsPlaying and the clock in elapsed. Wake has to run
 * before anything is emitted, since it creates the random stream that every birth draws from.
 */
using System.Runtime.InteropServices;

namespace Quenmoor.Engine.Graphics;

public sealed partial class ParticleEffect
{
    private const int MostParticles = 4000;

    private readonly List<Particle> particles = [];

    // Its own stream, so that a puff of smoke more or less never changes what the game draws next.
    private Random random = null!;
    /// <summary>
    /// Negative while the delay runs, then seconds into the current round.
    /// </summary>
    private float elapsed;
    /// <summary>
    /// The fraction of a particle carried to the next frame: a Rate of 10 in steps of 0.05 s owes
    /// 0.5 each time, so one is born every second step.
    /// </summary>
    private float owed;
    private bool burstIsDue;

    /// <summary>True from <see cref="Play"/> until it is stopped, or until the last particle of a single round has died.</summary>
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public void Play()
    {
        // Playing again midway changes nothing; Restart stops first for that reason.
        if (!IsPlaying)
            (IsPlaying, burstIsDue, elapsed, owed) = (true, true, -Delay, 0);
    }

    /// <summary>Ends the emission; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Restart()
    {
        Stop();
        Clear();
        Play();
    }

    /// <summary>
    /// An index holds only until the next Simulate, which closes the gaps left by the dead.
    /// </summary>
    public ParticleLook Look(int index, in Matrix4x4 objectToWorld)
    {
        var particle = particles[index];
        float life = particle.Age / particle.Lifetime;
        var (from, to, blend) = Between(ColourOverLife, life);
        var colour = Colour.Lerp(from, to, blend);
        var tint = particle.Tint;
        colour = new Colour(colour.R * tint.R, colour.G * tint.G, colour.B * tint.B, colour.A * tint.A * Along(AlphaOverLife, life));
        float size = particle.Size * Along(SizeOverLife, life);
        // In world space NewParticle has already applied the object's matrix, so applying it here
        // would do so twice.
        return InWorldSpace
            ? new ParticleLook(particle.Position, particle.Velocity, size, particle.Angle, colour)
            : new ParticleLook(
                Vector3.Transform(particle.Position, objectToWorld),
                Vector3.TransformNormal(particle.Velocity, objectToWorld),
                size * ScaleOf(objectToWorld),
                particle.Angle,
                colour);
    }

    protected internal override void Wake() =>
        random = new Random((int)(Time.Now * 1000) + (int)Vector3.Dot(Object.Position, new Vector3(73, 19, 83)));

    protected internal override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected internal override void Simulate()
    {
        Move(Time.Delta);
        if (IsPlaying && elapsed < 0)
            elapsed = Math.Min(elapsed + Time.Delta, 0);
        else if (IsPlaying)
            Emit(Time.Delta);
    }

    private void Move(float seconds)
    {
        // Exponential, so two half steps slow a particle as much as one whole step.
        float slowing = MathF.Exp(-Drag * seconds);
        int living = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * (Gravity * seconds);
            // The drift shifts the position only; it never enters Velocity, so drag and gravity do
            // not act on it.
            particle.Position += (Wander == 0 ? particle.Velocity : particle.Velocity + Drift(particle) * Wander) * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors move down over the dead in their old order; living never overtakes the
            // particle being read.
            if (particle.Age < particle.Lifetime)
                all[living++] = particle;
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    private void Emit(float seconds)
    {
        // A single round streams only up to its end: with Duration 1 and elapsed 0.95, a 0.1 s
        // frame counts as 0.05 s.
        float streaming = Looping ? seconds : Math.Clamp(Duration - elapsed, 0, seconds);
        owed += Rate * streaming + (burstIsDue ? Burst : 0);
        int count = (int)owed;
        owed -= count;
        // The count has already left owed, so births prevented by the limit or by EmissionEnabled
        // are dropped, not saved up for later.
        for (; EmissionEnabled && count > 0 && particles.Count < MostParticles; count--)
            particles.Add(NewParticle(headStart: burstIsDue ? 0 : random.NextSingle() * seconds));

        elapsed += seconds;
        // The overshoot carries into the next round: 1.03 s of a 1 s round becomes 0.03, and the
        // burst comes with the next call.
        burstIsDue = Looping && elapsed >= Duration;
        elapsed -= burstIsDue ? Duration : 0;
        IsPlaying = Looping || elapsed < Duration || particles.Count > 0;
    }

    /// <param name="headStart">Seconds it has already flown, which keeps a fast stream from coming in layers on slow frames.</param>
    private Particle NewParticle(float headStart)
    {
        var (position, direction) = Emitter.Draw(random);
        var velocity = direction * Speed.Draw(random) + Velocity;
        float size = Size.Draw(random);
        if (InWorldSpace)
        {
            // Fixed at birth, so later movement of the object leaves the particle where it is.
            var matrix = Object.WorldMatrix;
            (position, velocity) = (Vector3.Transform(position, matrix), Vector3.TransformNormal(velocity, matrix));
            size *= ScaleOf(matrix);
        }

        return new Particle(
            position + velocity * headStart,
            velocity,
            Lifetime.Draw(random),
            size,
            float.DegreesToRadians(Angle.Draw(random)),
            float.DegreesToRadians(Spin.Draw(random)),
            Tints[random.Next(Tints.Length)],
            Phase: random.NextSingle() * 100);
    }

    /// <summary>
    /// The random Phase keeps particles of equal age from swaying in step.
    /// </summary>
    private static Vector3 Drift(in Particle particle) =>
        Vector3.Sin(new Vector3(2.3f, 1.7f, 2.9f) * (particle.Age + particle.Phase)) * new Vector3(1, 0.5f, 1);

    /// <summary>
    /// Reads the scale from the X axis alone.
    /// </summary>
    private static float ScaleOf(in Matrix4x4 matrix) => matrix.X.AsVector3().Length();

    private static float Along(float[] keys, float life)
    {
        var (from, to, blend) = Between(keys, life);
        return float.Lerp(from, to, blend);
    }

    private static (T From, T To, float Blend) Between<T>(T[] keys, float life)
    {
        // With keys 1, 1, 0 and life 0.75 the place is 1.5: halfway from the second key to the
        // third, which Along makes 0.5. At life 1 the index is the last key, hence the Min below.
        // There must be at least one key.
        float place = Math.Clamp(life, 0, 1) * (keys.Length - 1);
        int index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
