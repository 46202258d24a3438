using SkiaSharp;

namespace Vantorra.Engine;

/// <summary>Sparks, confetti and the like, born anywhere in the node's rectangle and living in its space.</summary>
public sealed class Particles : Graphic
{
    private const int MostParticles = 600;
    private readonly List<Particle> alive = [];
    private float owed;
    private float playedFor;

    // It plays and has taken no step since it began.
    private bool isFresh;

    public Particles() => Hittable = false;

    public Sprite? Sprite { get; set; }

    protected internal override Sprite? DrawnSprite => Sprite;

    public Blend Blend { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Rgba[] Colours { get; set; } = [Rgba.White];

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Born at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Born per second while it plays.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; set; } = (0.6f, 1.2f);
    public (float Min, float Max) Speed { get; set; } = (60, 200);
    public (float Min, float Max) Direction { get; set; } = (0, 360);
    public (float Min, float Max) Size { get; set; } = (10, 20);
    public (float Min, float Max) Spin { get; set; }
    public Vec2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>A particle's size at its end, relative to its start.</summary>
    public float EndScale { get; set; } = 1;

    public bool IsPlaying { get; private set; }
    public int Count => alive.Count;

    /// <summary>Where the particles are now, as far as a turned one at its largest reaches.</summary>
    public override SKRect Bounds
    {
        get
        {
            if (alive.Count == 0)
            {
                return SKRect.Empty;
            }

            const float TurnedHalf = 0.75f;
            float reach = Size.Max * MathF.Max(1, EndScale) * TurnedHalf;
            var bounds = new SKRect(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            foreach (Particle particle in alive)
            {
                bounds.Left = MathF.Min(bounds.Left, particle.Position.X);
                bounds.Right = MathF.Max(bounds.Right, particle.Position.X);
                bounds.Top = MathF.Min(bounds.Top, -particle.Position.Y);
                bounds.Bottom = MathF.Max(bounds.Bottom, -particle.Position.Y);
            }

            return SKRect.Inflate(bounds, reach, reach);
        }
    }

    public void Play()
    {
        IsPlaying = true;
        playedFor = 0;
        isFresh = true;
        Emit(Burst);
    }

    /// <summary>No more are born; those alive live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => alive.Clear();

    public void Emit(int count)
    {
        Box rect = Node.Rect;
        for (int i = 0; i < count && alive.Count < MostParticles; i++)
        {
            alive.Add(new Particle(Pick(Life), Pick(Size), Pick(Spin), Colours[Rng.Range(0, Colours.Length)])
            {
                Position = new Vec2(Rng.Range(rect.Left, rect.Right), Rng.Range(rect.Bottom, rect.Top)),
                Velocity = Vec2.FromAngle(Pick(Direction)) * Pick(Speed),
            });
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        // What was born or began to play since the last step, perhaps in the frame that ends a rest of the loop, moves a
        // frame on, not the rest's length on. What lived or played on through the rest counts the time that passed.
        foreach (Particle particle in alive)
        {
            float step = particle.IsNew ? Clock.AnimationDelta : Clock.Delta;
            particle.IsNew = false;
            particle.Age += step;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * step) + Gravity * step;
            particle.Position += particle.Velocity * step;
        }

        alive.RemoveAll(particle => particle.Age >= particle.Life);
        if (IsPlaying)
        {
            float played = isFresh ? Clock.AnimationDelta : Clock.Delta;
            owed += Rate * played;
            Emit((int)owed);
            owed %= 1;
            playedFor += played;
            IsPlaying = playedFor < Duration && Rate > 0;
        }

        isFresh = false;
    }

    internal override bool IsBlank => alive.Count == 0;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || alive.Count == 0)
        {
            return;
        }

        Vec2 shape = Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        if (painter.Pixels(Sprite, shape * Size.Max) is not { } pixels)
        {
            return;
        }

        foreach (Particle particle in alive)
        {
            float age = particle.Age / particle.Life;
            float opacity = MathF.Min(Maths.Clamp01(age * 10), Maths.Clamp01((1 - age) * 3));
            Vec2 half = shape * (particle.Size * Maths.Lerp(1, EndScale, age) / 2);
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(-particle.Spin * (particle.Age + particle.Life));
            painter.Canvas.DrawImage(pixels, new SKRect(-half.X, -half.Y, half.X, half.Y), Painter.Sampling,
                painter.Tint(particle.Colour * Colour * Rgba.White.WithAlpha(opacity), Blend));
            painter.Canvas.Restore();
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private sealed record Particle(float Life, float Size, float Spin, Rgba Colour)
    {
        public float Age { get; set; }
        public Vec2 Position { get; set; }
        public Vec2 Velocity { get; set; }

        /// <summary>Born since the last step.</summary>
        public bool IsNew { get; set; } = true;
    }
}
