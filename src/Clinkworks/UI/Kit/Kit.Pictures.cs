namespace Clinkworks;

public static partial class Kit
{
    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(string address, float size = 48) => new Image(address).Sized(size, size);

    /// <summary>A square for a sprite that the screen picks.</summary>
    public static Image Icon(out Image icon, float size = 48) => icon = new Image().Sized(size, size);

    /// <summary>A slowly turning sunburst.</summary>
    public static Image Rays(float size, float alpha = 0.5f) => Icon("fx/Rays", size).Faded(alpha).Having(Idle.Spin(14));

    public static Image Glow(float size, Color color) => Icon("fx/Glow", size).Tinted(color);

    /// <summary>
    /// The picture at the heart of a popup: a framed, sunlit stage for figures and goods, which are placed from its middle.
    /// </summary>
    public static Node Showcase(Tone tone, float height, params IEnumerable<Node> cast)
    {
        const float radius = 18;
        var scene = new Box(tone.Light) { BottomColor = tone.Base }.Stretched(Line / 2).Clipped(radius).With(Rays(720, 0.45f)).With(cast);
        return new Node(scene, new Box(Color.Clear, radius).Outlined(Palette.Ink, Line).Stretched()).FullWidth().Tall(height);
    }

    /// <summary>A window with an ink frame, which cuts off whatever sticks out of it.</summary>
    public static Node Framed(float width, float height, params IEnumerable<Node> content)
    {
        const float radius = 24;
        var view = new Node().Stretched(Line / 2).Clipped(radius).With(content);
        return Group(width, height, view, new Box(Color.Clear, radius).Outlined(Palette.Ink, Line + 1).Stretched());
    }

    /// <summary>A framed illustration at its own size, with figures placed from its middle.</summary>
    public static Node Framed(string backdrop, params IEnumerable<Node> cast)
    {
        var picture = new Image(backdrop);
        var size = picture.Sprite?.Size ?? Vector2.Zero;
        return Framed(size.X, size.Y, picture.With(cast));
    }

    /// <summary>Twinkles that come and go in a rectangle.</summary>
    public static Particles Sparkles(float width, float height) => new Particles("fx/Sparkle")
    {
        Rate = 5,
        Loops = true,
        Speed = (0, 12),
        StartSize = (18, 38),
        EndScale = 0.2f,
        Colors = [Color.White, Tone.Gold.Light],
    }.Sized(width, height);

    /// <summary>One shower of confetti, each time that it is activated or played.</summary>
    public static Particles Confetti() => new("fx/Confetti")
    {
        Burst = 60,
        Lifetime = (1.4f, 2.4f),
        Speed = (500, 1300),
        Direction = (40, 140),
        StartSize = (14, 24),
        Spin = (-540, 540),
        Gravity = 900,
        Drag = 2.2f,
        Colors = Palette.Confetti,
    };

    /// <summary>One ring of stars, coins or puffs, each time that it is activated or played.</summary>
    public static Particles Burst(string sprite = "fx/Star", params Color[] colors) => Fan(sprite, (0, 360), colors);

    /// <summary>A burst that sprays only between two directions, in degrees anticlockwise from the right: for a prize with words beside it.</summary>
    public static Particles Fan(string sprite, (float From, float To) direction, params Color[] colors) => new(sprite)
    {
        Burst = 16,
        Lifetime = (0.5f, 0.9f),
        Speed = (260, 560),
        Direction = direction,
        StartSize = (22, 40),
        Spin = (-300, 300),
        EndScale = 0.4f,
        Drag = 3.5f,
        Colors = colors.Length > 0 ? colors : [Color.White],
    };

    /// <summary>Makes an effect wait for <see cref="Particles.Play"/> instead of going off when it appears.</summary>
    public static Particles OnCue(this Particles effect) => effect.Setup(_ => effect.PlaysOnActivate = false);
}
