namespace Clinkworks.Engine;

/// <summary>Small sprites thrown from anywhere in the node's rectangle. Each pair of numbers is a range to pick from.</summary>
public class Particles(string sprite) : Node
{
    private readonly List<Particle> alive = [];
    private float emitsFor;
    private float owed;

    /// <summary>What is thrown. Changing it changes those in the air too.</summary>
    public Sprite? Sprite { get; set; } = Sprite.Get(sprite);

    /// <summary>How many are thrown at once on <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second are thrown after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public bool PlaysOnActivate { get; set; } = true;

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (100, 200);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width of a particle.</summary>
    public (float Min, float Max) StartSize { get; init; } = (16, 28);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at the end of a life, as a part of the size at its start.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The pull downwards, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The part of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; set; } = [Color.White];

    public bool IsPlaying => emitsFor > 0 || alive.Count > 0;

    /// <summary>Draws the particles at an order of their own within the sorting layer.</summary>
    public void SetSortingOrder(int order) => (Canvas ?? Attach(new Canvas())).SortingOrder = order;

    public void Play()
    {
        emitsFor = Loops ? float.PositiveInfinity : Duration;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; those in the air finish their flight.</summary>
    public void Stop() => emitsFor = 0;

    protected override void OnActivate()
    {
        if (PlaysOnActivate)
            Play();
    }

    protected override void OnDeactivate()
    {
        Stop();
        alive.Clear();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Time.Delta;
        owed += Rate * Math.Clamp(emitsFor, 0, seconds);
        emitsFor -= seconds;
        for (; owed >= 1; owed--)
            Emit();

        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not { } picture)
            return;

        var matrix = painter.Matrix;
        var rect = Rect.Around(Vector2.Zero, picture.Size * (StartSize.Max / picture.Size.X));
        painter.HoldZoom();
        foreach (var particle in alive)
        {
            var t = particle.Age / particle.Lifetime;
            var scale = particle.Size / StartSize.Max * float.Lerp(1, EndScale, t) * Math.Min(t * 8 + 0.3f, 1);
            var turn = float.DegreesToRadians(particle.Spin * (particle.Age + particle.Lifetime));
            var own = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn);
            own.Translation = particle.Position;
            painter.Matrix = own * matrix;
            painter.Draw(picture, rect, particle.Color.WithAlpha(particle.Color.A * Math.Min((1 - t) * 3, 1)));
        }

        painter.ReleaseZoom();
        painter.Matrix = matrix;
    }

    private static float Pick((float Min, float Max) range) => Dice.Visual(range.Min, range.Max);

    private void Emit()
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(Pick(Direction)));
        alive.Add(new Particle
        {
            Position = Rect.At(new Vector2(Pick((0, 1)), Pick((0, 1)))),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Size = Pick(StartSize),
            Spin = Pick(Spin),
            Lifetime = Pick(Lifetime),
            Color = Colors[(int)Pick((0, Colors.Length)) % Colors.Length],
        });
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Age;
        public float Lifetime;
        public Color Color;
    }
}
