using System.Runtime.InteropServices;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Tweening;
using SkiaSharp;

namespace Orindel.Engine.Particles;

/// <summary>
/// Confetti and sparkles. Particles are born anywhere in the node's rectangle and move in its space; each draws its
/// own values from the ranges with the stage's generator, so that a seeded run bursts alike.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private const int MaxParticles = 1000;
    private static readonly Sprite Scrap = new("particle", 32, 20, PaintScrap);

    private readonly List<Particle> particles = [];
    private bool isAboutToPlay;
    private float age;
    private float owed;
    private float unshown;

    public ParticleEmitter() => RaycastTarget = false;

    /// <summary>Without any, the particles are scraps of paper.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public Sprite? Sprite
    {
        get => Sprites is [var first, ..] ? first : null;
        set => Sprites = value is null ? [] : [value];
    }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many are born at the start of each pass.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born each second of a pass.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>
    /// How often the particles move on, for a decoration that needs no more; every frame when null. Each step takes
    /// all the time since the last, so they keep their pace.
    /// </summary>
    public float? StepsPerSecond { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public (float Min, float Max) Lifetime { get; set; } = (1, 2);
    public (float Min, float Max) Speed { get; set; } = (300, 700);

    /// <summary>A particle's width.</summary>
    public (float Min, float Max) Size { get; set; } = (16, 28);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The pull downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Tumbles a second, as of falling paper.</summary>
    public float Flutter { get; set; }

    /// <summary>A factor over the share of life gone.</summary>
    public Curve? SizeOverLife { get; set; }

    public Curve AlphaOverLife { get; set; } = Curve.Through((0, 0), (0.05f, 1), (0.75f, 1), (1, 0));

    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    public void Play()
    {
        (IsEmitting, isAboutToPlay, age, owed) = (true, false, 0, 0);
        Emit(Burst);
    }

    /// <summary>Those already born live on.</summary>
    public void Stop() => IsEmitting = isAboutToPlay = false;

    public void Clear()
    {
        particles.Clear();
        Redraw();
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(Direction + Spread * Between((-0.5f, 0.5f))));
            particles.Add(
                new Particle
                {
                    Sprite = Sprites.Count > 0 ? Sprites[Random.Next(Sprites.Count)] : Scrap,
                    Color = Colors[Random.Next(Colors.Count)],
                    Position = Node.Rect.Min + Node.Rect.Size * new Vector2(Random.NextSingle(), Random.NextSingle()),
                    Velocity = new Vector2(cos, sin) * Between(Speed),
                    Lifetime = Between(Lifetime),
                    Width = Between(Size),
                    Spin = Between(Spin),
                    Phase = Random.NextSingle(),
                }
            );
        }
    }

    protected override void OnEnabled() => isAboutToPlay = PlayOnEnable;

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // Not when it is enabled, since its rectangle may not be laid out by then.
        if (isAboutToPlay)
            Play();

        var seconds = unshown + Stage.Time.Delta;
        if (StepsPerSecond is { } steps && seconds < 1 / steps)
        {
            unshown = seconds;
            return;
        }

        unshown = 0;
        if (IsEmitting)
            KeepEmitting(seconds);
        if (particles.Count == 0)
            return;

        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        Redraw();
    }

    protected override void Draw(DrawContext context)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var aspect = particle.Sprite.Size is { X: > 0 } natural ? natural.Y / natural.X : 1;
            var tumble = Flutter > 0 ? Math.Abs(float.CosPi(particle.Age * Flutter + particle.Phase)) : 1;
            var size = particle.Width * (SizeOverLife?.Evaluate(life) ?? 1) * new Vector2(1, aspect * tumble);
            var rotation = particle.Spin == 0 ? 0 : particle.Phase * 360 + particle.Spin * particle.Age;
            var tint = particle.Color * Color * Color.White.WithAlpha(AlphaOverLife.Evaluate(life));
            context.DrawParticle(particle.Sprite, particle.Position, size, rotation, tint);
        }
    }

    private static void PaintScrap(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint { Color = Color.White, IsAntialias = true };
        canvas.DrawRoundRect(box, 3, 3, paint);
    }

    private void KeepEmitting(float seconds)
    {
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        age += seconds;
        if (age < Duration)
            return;

        (IsEmitting, age) = (Loop, 0);
        if (Loop)
            Emit(Burst);
    }

    private Random Random => Stage.Random;

    private float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Random.NextSingle());

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Width;
        public float Spin;
        public float Phase;
    }
}
