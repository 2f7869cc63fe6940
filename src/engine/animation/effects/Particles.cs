using System.Runtime.InteropServices;
using SkiaSharp;

namespace BloomDrop.Engine;

/// <summary>
/// Throws little pictures out of its box, from the frame in which it is shown. Each pair of numbers is a range to pick
/// from at random.
/// </summary>
public sealed class Particles : Widget
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.35f;

    private readonly List<Particle> _particles = [];
    private float _age;
    private float _due;
    private bool _isEmitting;

    public List<Picture> Pictures { get; set; } = [];
    public List<Color> Colors { get; set; } = [Color.White];

    /// <summary>How many come at the start, and how many a second after it.</summary>
    public int Burst { get; set; }
    public float Rate { get; set; }

    /// <summary>For how many seconds the rate holds; 0 for ever.</summary>
    public float Duration { get; set; }

    public Vector2 Life { get; set; } = new(0.5f, 0.8f);
    public Vector2 Speed { get; set; } = new(100, 300);

    /// <summary>In degrees; 90 is upward.</summary>
    public Vector2 Angle { get; set; } = new(0, 360);
    public Vector2 Spin { get; set; } = new(-180, 180);
    public Vector2 StartWidth { get; set; } = new(20, 36);

    /// <summary>The scale at the end of a particle's life.</summary>
    public float EndScale { get; set; } = 0.6f;
    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Whether particles stay behind when the node moves.</summary>
    public bool WorldSpace { get; set; }
    public bool Unscaled { get; set; }

    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    internal override bool IsBlank => _particles.Count == 0;
    internal override bool IsInWorldSpace => WorldSpace;
    internal override Rect WorldReach => Rect.Everything;
    internal override IEnumerable<Picture> ShownPictures => Pictures;

    public void Play() => (_age, _due, _isEmitting) = (0, Burst, true);

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => _isEmitting = false;

    internal override void Draw(Painter painter, Color color)
    {
        var canvas = painter.Canvas;
        var toWidget = canvas.TotalMatrix;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var share = particle.Age / particle.Life;
            var alpha = MathF.Min(1, MathF.Min(0.3f + share / FadeInShare, (1 - share) / FadeOutShare));
            var x = particle.Width * float.Lerp(1, EndScale, share) / 2;
            var y = x * particle.Picture.Height / particle.Picture.Width;
            var (box, tint) = (new SKRect(-x, -y, x, y), (color * particle.Color).Fade(alpha));

            // Many petals of one picture go to the GL in one call, where each by itself would be a call of its own.
            var m = toWidget.PreConcat(SKMatrix.CreateTranslation(particle.Position.X, -particle.Position.Y))
                .PreConcat(SKMatrix.CreateRotationDegrees(-particle.Rotation));
            if (particle.Picture is EncodedPicture encoded && painter.AddTurnedToRun(encoded, box, m, tint))
                continue;

            // Turned by the canvas itself, as it always was, so that a petal drawn alone lands on the same pixels.
            painter.EndRun();
            canvas.SetMatrix(toWidget);
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(-particle.Rotation);
            particle.Picture.Draw(painter, box, tint);
        }

        // What is drawn next may be clipped otherwise.
        painter.EndRun();
        canvas.SetMatrix(toWidget);
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        var delta = Unscaled ? Time.Step : Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity += (Gravity - particle.Velocity * Drag) * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!_isEmitting)
            return;

        for (_due += Rate * delta; _due >= 1 && Pictures.Count > 0; _due--)
            _particles.Add(Throw());
        _age += delta;
        _isEmitting = Rate > 0 && (Duration == 0 || _age < Duration);
    }

    private static float Pick(Vector2 range) => float.Lerp(range.X, range.Y, Rng.Cosmetic.NextSingle());

    private Particle Throw()
    {
        var position = Bounds.At(new Vector2(Rng.Cosmetic.NextSingle(), Rng.Cosmetic.NextSingle()));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Angle)));
        var spin = Pick(Spin);
        return new Particle
        {
            Picture = Pictures[Rng.Cosmetic.Next(Pictures.Count)],
            Color = Colors[Rng.Cosmetic.Next(Colors.Count)],
            Position = WorldSpace ? Node.ToWorld(position) : position,
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Rotation = spin,
            Spin = spin,
            Width = Pick(StartWidth),
            Life = Pick(Life),
        };
    }
}
