namespace Clinkworks;

/// <summary>The warden and what he says, docked where he covers the least of the spotlight and the hand.</summary>
public sealed class SpeechBox : View
{
    private const int Narrator = 1;
    private const float SecondsPerLetter = 0.012f;
    private const float TopPlace = 485;
    private const float BottomPlace = -455;
    private const float Width = 690;
    private const float Height = 190;

    // Against the bars first, where he hides the least of the screen that a step talks about; then nearer the middle.
    private static readonly float[] Upper = [TopPlace, 300, 140];
    private static readonly float[] Lower = [BottomPlace, -280, -100];

    private Rig warden = null!;
    private Label npcName = null!;
    private Label context = null!;
    private Node goOn = null!;

    /// <param name="textKey">The line.</param>
    /// <param name="spotlight">What must stay in view: its window and its hand.</param>
    /// <param name="waitsForTap">Shows the mark that any tap goes on.</param>
    public void Say(string textKey, Spotlight spotlight, bool waitsForTap)
    {
        Active = true;
        Node.Position = new Vector2(0, PlaceClearOf(spotlight.Focus, [.. spotlight.KeptClear]));
        npcName.Text = Texts.Get(Tables.Get<Character>().GetData(Narrator).name);
        goOn.Active = waitsForTap;
        warden.Play("Talk", loop: true);
        Tween.KillAll(context);
        context.TypeOut(Texts.Get(textKey), SecondsPerLetter)
            .SetRealTime().OnComplete(() => warden.Play(waitsForTap ? "Idle" : "Point", loop: true));
        Node.Punch(0.04f);
        SoundPlayer.Instance.PlaySound("talk");
    }

    /// <summary>Shows at once the rest of a line that is still being typed; false when it was already whole.</summary>
    public bool FinishLine()
    {
        if (context.Typed >= 1)
            return false;

        Tween.CompleteAll(context);
        return true;
    }

    /// <summary>The height that hides the least of what is kept clear; a tie goes to the half away from the focus, nearest its bar.</summary>
    public static float PlaceClearOf(Vector2? focus, IReadOnlyList<Rect> keptClear)
    {
        var places = focus is { Y: < 40 } ? Upper.Concat(Lower) : Lower.Concat(Upper);
        return places.MinBy(y => keptClear.Sum(kept => Covered(y, kept)));
    }

    private static float Covered(float y, Rect kept)
    {
        var box = Rect.Around(new Vector2(0, y), new Vector2(Width, Height));
        var (width, height) = (Math.Min(box.Max.X, kept.Max.X) - Math.Max(box.Min.X, kept.Min.X),
            Math.Min(box.Max.Y, kept.Max.Y) - Math.Max(box.Min.Y, kept.Min.Y));
        return width > 0 && height > 0 ? width * height : 0;
    }

    protected override Node Build() => Kit.Group(Width, Height,
        Kit.Card(28).Stretched().With(Kit.Heading(out context).Aligned(Anchor.Left).Stretched(new Insets(212, 28, 44, 14))),
        Kit.Tag(Tone.Orange, Kit.Value(out npcName, 22).UpTo(320)).Tall(44).Docked(Anchor.TopLeft, 204, 20),
        Kit.Icon("ui/Next", 34).Pinned(Anchor.BottomRight, -30, 28).Having(Idle.Pulse(0.15f)).Out(out goOn),
        new Rig("rigs/Warden", "Idle").Scaled(0.84f).Pinned(Anchor.BottomLeft, 92, 10).Out(out warden));
}
