/*
 * Keeps the live particles in one list: OnAnimate moves and ages them, drops those whose life is
 * up and then emits new ones, and Draw turns each into a mesh sized and faded by its age. Begin
 * starts a run and throws the burst through Emit; the rate adds more until the duration is up,
 * when the run loops or ends. Particles get world positions at birth, so an object that moves on
 * leaves them behind.
 */
using System.Runtime.InteropServices;

namespace Vorrelin.Platform;

/// <summary>Throws particles, which then live in world space.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    /// <summary>The most particles that room is made for at once before any is thrown.</summary>
    const int MostForeseen = 512;

    /// <summary>Room for what the style can have alive at once, so that a system in play does not grow its list.</summary>
    readonly List<Particle> particles = new(Foreseen(style));
    bool emitting;
    float elapsed, due;

    public ParticleStyle Style { get; } = style;
    public bool PlayOnEnable { get; init; }
    public int Count => particles.Count;
    public bool IsPlaying => emitting || Count > 0;

    /// <summary>Starts this system and those of its descendants afresh; particles under way go on.</summary>
    public void Play() => ForBranch(Entity, static system => system.Begin());

    /// <summary>Stops this system and those of its descendants.</summary>
    public void Stop(bool clear = false) =>
        ForBranch(Entity, clear ? static system => system.OnDisable() : static system => system.emitting = false);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        emitting = false;
        particles.Clear();
    }

    internal override void OnAnimate()
    {
        if (!IsPlaying) return;
        var delta = Time.Delta;
        // The span is the list's own storage, so these changes reach the list; adding and removing
        // wait until the loop is over, because both disturb that storage.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // The floor of 0 lets strong drag in a long frame stop a particle instead of throwing
            // it backwards.
            particle.Velocity = particle.Velocity * MathF.Max(0, 1 - Style.Drag * delta) - Vector3.UnitY * Style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

        if (!emitting) return;
        // The fraction left in due carries over: from 0, a rate of 30 and a frame of 0.05 s give
        // 1.5, so one leaves now and 0.5 waits.
        for (due += Style.Rate * delta; due >= 1; due--) Emit();
        elapsed += delta;
        if (elapsed < Style.Duration) return;
        if (Style.Loops) Begin();
        else emitting = false;
    }

    internal override void Draw(DrawList list)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var t = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(1, Style.EndSize, t * t);
            var angle = particle.Spin * (particle.Age + particle.Life * 40);
            var turn = Style.Mesh == Mesh.Quad ? list.View.Rotation * Maths.Rotation(0, 0, angle) : Maths.Rotation(angle, angle * 0.7f, angle * 0.4f);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            matrix.Translation = particle.Position;
            // Full after the first tenth of life and falling through the second half: t = 0.05 and
            // t = 0.75 both give 0.5.
            var alpha = Style.Fades ? MathF.Min(1, MathF.Min(t * 10, (1 - t) * 2)) : 1;
            list.Add(new MeshDraw(Style.Mesh, Style.Material, matrix, particle.Color * Color * Color.White.WithAlpha(alpha), Style.Texture, null));
        }
    }

    static void ForBranch(Entity entity, Action<ParticleSystem> action)
    {
        // A system that is not running is passed over, but its children are still visited.
        if (entity.Find<ParticleSystem>() is { IsRunning: true } system) action(system);
        for (var i = 0; i < entity.Children.Count; i++) ForBranch(entity.Children[i], action);
    }

    /// <summary>A burst, and one more played before it dies out, or as many as a loop begins meanwhile, and the flow.</summary>
    static int Foreseen(ParticleStyle style)
    {
        // A loop of 0.2 s with lives up to 0.5 s counts 1 + 3 = 4 bursts.
        var bursts = style is { Loops: true, Duration: > 0 } ? 1 + MathF.Ceiling(style.Life.Max / style.Duration) : 2;
        return (int)MathF.Min(MostForeseen, style.Burst * bursts + MathF.Ceiling(style.Rate * style.Life.Max) + 1);
    }

    static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Rng.Cosmetic.NextSingle());

    void Begin()
    {
        (emitting, elapsed) = (true, 0);
        for (var i = 0; i < Style.Burst; i++) Emit();
    }

    void Emit()
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the sphere
        // instead of crowding them around the axis; a spread of 180 gives -1 to 1.
        var (rise, around) = (Between((Maths.Cos(Style.Spread), 1)), Between((0, 360)));
        var reach = MathF.Sqrt(1 - rise * rise);
        var heading = new Vector3(reach * Maths.Cos(around), rise, reach * Maths.Sin(around)) * Style.Stretch;
        var offset = new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))) * Style.Volume;
        particles.Add(new Particle
        {
            Position = Entity.Position + Vector3.Transform(offset, Entity.Rotation),
            Velocity = Vector3.Transform(heading, Entity.Rotation) * Between(Style.Speed),
            Life = Between(Style.Life),
            Size = Between(Style.Size),
            Spin = Between((-Style.Spin, Style.Spin)),
            Color = Style.Colors[Rng.Cosmetic.Next(Style.Colors.Count)],
        });
    }

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Spin;
        public Color Color;
    }
}
