/*
 * Emits particles and works out how they look at any moment. A particle is stored only as the seed
 * it was born with; ParticleAt derives its place, colour and size from that and the clock, so
 * nothing is stepped from frame to frame. OnLateUpdate emits what is due, advances the clock and
 * then drops the seeds whose lifetime is over. Enabling starts emission, while disabling stops it
 * and discards the living particles.
 */
namespace Corvanta.Platform;

public sealed partial class ParticleSystem
{
    private const float FadeInShare = 0.08f, FadeOutShare = 0.45f;

    private List<Seed> seeds = ListPool<Seed>.Rent();
    private double clock;
    /// <summary>
    /// Seconds into the present round, negative while the delay runs, and the particles due but not
    /// yet emitted, fractions included.
    /// </summary>
    private float roundTime, owed;

    public bool IsEmitting { get; private set; }
    public int ParticleCount => seeds.Count;

    public override Bounds Bounds
    {
        get
        {
            // Starts from the emitter's own position, so the box is valid even without particles.
            Vector3 min = Transform.Position, max = min;
            for (var i = 0; i < seeds.Count; i++)
            {
                var particle = ParticleAt(i);
                min = Vector3.Min(min, particle.Position - new Vector3(particle.Size));
                max = Vector3.Max(max, particle.Position + new Vector3(particle.Size));
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>Begins to emit, unless it does already.</summary>
    public void Play()
    {
        // The burst is only noted as owed here; EmitDue pays it out once the delay has passed.
        if (IsEmitting)
            return;
        (IsEmitting, roundTime, owed) = (true, -Delay, Burst);
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => seeds.Clear();

    public void Emit(int count)
    {
        var random = Stage.Current.EffectRandom;
        // Whatever exceeds MaxParticles is dropped, not emitted later.
        for (var i = 0; i < count && seeds.Count < MaxParticles; i++)
        {
            var (offset, direction) = PickStart(random);
            var velocity = direction * Speed.Pick(random);
            // A seed that follows the object stays in the object's space and is placed anew by
            // ParticleAt; any other is fixed in world space at birth. The offset is kept apart
            // from the origin so that swirl can turn it about the emitter.
            var placement = FollowsObject ? Matrix4x4.Identity : Transform.LocalToWorld;
            var angle = Spin == default ? 0 : random.NextSingle() * 360;
            seeds.Add(new Seed(clock, Lifetime.Pick(random), placement.Translation, Vector3.TransformNormal(offset, placement),
                Vector3.TransformNormal(velocity, placement), Size.Pick(random), angle, Spin.Pick(random)));
        }
    }

    /// <summary>The present look of a living particle, in world space.</summary>
    public Particle ParticleAt(int index)
    {
        var seed = seeds[index];
        var age = (float)(clock - seed.Birth);
        // The tiny divisor keeps a lifetime of 0 from dividing by zero.
        var progress = Math.Clamp(age / MathF.Max(seed.Lifetime, float.Epsilon), 0, 1);

        var speedLeft = MathF.Exp(-Drag * age);
        // The distance covered under exponentially falling speed: with a drag of 2, one second
        // covers 0.43 of the velocity instead of all of it. Without drag the formula would be 0 /
        // 0, so plain age is used.
        var travel = seed.Offset + seed.Velocity * (Drag > 0 ? (1 - speedLeft) / Drag : age);
        if (Swirl != 0)
            travel = Vector3.Transform(travel, Quaternion.CreateFromAxisAngle(Vector3.Up, Swirl * age * Maths.DegToRad));
        var position = seed.Origin + travel + Force * (age * age / 2);
        var velocity = seed.Velocity * speedLeft + Force * age;
        if (FollowsObject)
        {
            var placement = Transform.LocalToWorld;
            (position, velocity) = (Vector3.Transform(position, placement), Vector3.TransformNormal(velocity, placement));
        }

        var color = Color.Lerp(StartColor, EndColor ?? StartColor, progress);
        // Rises over the first 8% of life and falls over the last 45%: half opaque at progress
        // 0.04 and again at 0.775.
        var opacity = MathF.Min(1, MathF.Min(progress / FadeInShare, (1 - progress) / FadeOutShare));
        // Growth is fastest at first: three quarters of it is done at half of the lifetime.
        var size = seed.Size * float.Lerp(1, Growth, progress * (2 - progress));
        return new Particle(position, velocity, size, seed.Angle + seed.Spin * age, color with { A = color.A * opacity });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // Every hit brings new systems, which inherit the room that earlier ones have grown.
    protected override void OnDestroy()
    {
        ListPool<Seed>.Return(seeds);
        seeds = [];
    }

    // Late, so that particles start where animation has put the emitter.
    protected override void OnLateUpdate()
    {
        // Emission comes before the clock moves, so a new particle is already one frame old when
        // it is first checked for expiry.
        if (IsEmitting)
            EmitDue(Time.Delta);
        clock += Time.Delta;

        // Survivors move forward in place and keep their order, so a particle's index may change
        // with each update.
        var kept = 0;
        for (var i = 0; i < seeds.Count; i++)
        {
            if (clock - seeds[i].Birth < seeds[i].Lifetime)
                seeds[kept++] = seeds[i];
        }
        seeds.RemoveRange(kept, seeds.Count - kept);
    }

    private void EmitDue(float seconds)
    {
        roundTime += seconds;
        if (roundTime < 0)
            return;

        // The fraction is carried over, so slow rates still emit: 50 per second at 0.016 s owes
        // 0.8, which emits none, then 1.6, which emits one and keeps 0.6.
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;

        if (roundTime < Duration)
            return;
        (IsEmitting, roundTime) = (Loop, 0);
        // Paid out by the next round's first call. A new round starts at 0, so the delay is not
        // repeated; if there is none, Play overwrites the debt.
        owed += Burst;
    }

    private (Vector3 Offset, Vector3 Direction) PickStart(Random random)
    {
        switch (Emitter)
        {
            case EmitterShape.Sphere:
                var outwards = DirectionWithin(180, random);
                // The cube root spreads the starts evenly through the volume, where a plain random
                // share would crowd the centre. The disc below needs a square root for the same
                // reason.
                return (outwards * Radius * MathF.Cbrt(random.NextSingle()), outwards);
            case EmitterShape.Ring:
                var level = LevelDirection(random);
                return (level * Radius, level);
            case EmitterShape.Box:
                var inUnitBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
                return (inUnitBox * BoxSize, DirectionWithin(Spread, random));
            default:
                return (LevelDirection(random) * Radius * MathF.Sqrt(random.NextSingle()), DirectionWithin(Spread, random));
        }
    }

    private static Vector3 LevelDirection(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(sin, 0, cos);
    }

    private static Vector3 DirectionWithin(float degreesFromUp, Random random)
    {
        // Equal steps of height cover equal areas of a sphere, so directions are even over the
        // cap: 0 degrees gives straight up, 180 the whole sphere.
        var height = float.Lerp(1, MathF.Cos(degreesFromUp * Maths.DegToRad), random.NextSingle());
        return LevelDirection(random) * MathF.Sqrt(MathF.Max(0, 1 - height * height)) + Vector3.Up * height;
    }

    private readonly record struct Seed(
        double Birth, float Lifetime, Vector3 Origin, Vector3 Offset, Vector3 Velocity, float Size, float Angle, float Spin);
}

/// <summary>One particle as it is to be drawn. The angle is in degrees.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Color Color);
