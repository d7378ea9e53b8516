using System.Runtime.InteropServices;

namespace Vardel.Engine;

/// <summary>A span to draw a random value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) span) => new(span.Min, span.Max);
}

/// <summary>Sparks, confetti and the like, in its node's x-y plane and units, in the UI or the world.</summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];

    // Its own dice, so that decoration never changes what the game draws from the run's.
#pragma warning disable RS0030 // seeded from the run's dice
    private readonly Random _dice = new(Rng.Source.Next());
#pragma warning restore RS0030
    private float _owed;

    public required Sprite Sprite
    {
        get;
        init => field = Prepared(value)!;
    }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Particles thrown out at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far out along its direction a particle is born.</summary>
    public Spread Radius { get; set; }

    /// <summary>Degrees anticlockwise from +x.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    public Spread Life { get; set; } = 1;

    /// <summary>A particle's width.</summary>
    public Spread Size { get; set; } = 20;

    /// <summary>Degrees a second. Particles that spin start at a random angle.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, as a rate.</summary>
    public float Drag { get; set; }

    /// <summary>Scales the whole effect.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public Curve SizeOverLife { get; set; } = new((0, 1));

    public Curve AlphaOverLife { get; set; } = new((0, 0), (0.1f, 1), (0.6f, 1), (1, 0));

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        for (var count = 0; count < Burst; count++)
        {
            Emit();
        }
    }

    /// <summary>Ends the flow; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected internal override void OnFrame()
    {
        var seconds = Time.Delta;
        for (_owed += IsEmitting ? Rate * seconds : 0; _owed >= 1; _owed--)
        {
            Emit();
        }

        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = (particle.Velocity * kept) + (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(in Painter painter)
    {
        var shape = Sprite.Size / Sprite.Size.X;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var place = Matrix3x2.CreateRotation(particle.Angle * Maths.DegreesToRadians);
            place.Translation = particle.Position;
            var alpha = particle.Color.A * Maths.Clamp01(AlphaOverLife.Evaluate(particle.Age));
            var size = shape * particle.Size * SizeOverLife.Evaluate(particle.Age);
            painter.Within(place * Matrix3x2.CreateScale(Scale))
                .Tinted(particle.Color.WithAlpha(alpha))
                .Draw(Sprite.Texture, Rect.Around(default, size));
        }
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(Roll(Direction) * Maths.DegreesToRadians);
        var direction = new Vector2(cos, sin);
        _particles.Add(new Particle
        {
            Position = (Area * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)))) + (direction * Roll(Radius)),
            Velocity = direction * Roll(Speed),
            Life = Roll(Life),
            Size = Roll(Size),
            Angle = Spin == default ? 0 : Roll((0, 360)),
            Spin = Roll(Spin),
            Color = Colors[_dice.Next(Colors.Length)],
        });
    }

    private float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, _dice.NextSingle());

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;
    }
}
