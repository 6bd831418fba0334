namespace Clinkworks;

/// <summary>
/// The warden and what he says, between the bars and clear of the open popup's title, where he covers the least of the spotlight
/// and the hand.
/// </summary>
public sealed class SpeechBox : View
{
    private const int Narrator = 1;
    private const float SecondsPerLetter = 0.012f;
    private const float Width = 690;
    private const float Height = 190;

    // Air between the warden and a bar or a title, so that he reads as standing apart from it.
    private const float Gap = 8;

    // How finely the heights are tried.
    private const float Stride = 5;

    // The warden's cap, which rises over the box's top edge.
    private static readonly Rect Cap = new(-312, Height / 2 - 4, 130, 54);

    private Rig warden = null!;
    private Node tag = null!;
    private Label npcName = null!;
    private Label context = null!;
    private Node goOn = null!;
    private Spotlight? spotlight;
    private List<(Node Node, Rect Shown)> placedFor = [];
    private List<(Node Node, Rect Shown)> onShow = [];

    /// <summary>The box, the name tag and the cap where they are now, on the screen.</summary>
    public IEnumerable<Rect> Footprint => [Node.WorldRect, Cap.Transformed(Node.WorldMatrix), tag.WorldRect];

    /// <param name="textKey">The line.</param>
    /// <param name="spotlight">What must stay in view: its window and its hand.</param>
    /// <param name="waitsForTap">Shows the mark that any tap goes on.</param>
    public void Say(string textKey, Spotlight spotlight, bool waitsForTap)
    {
        Active = true;
        this.spotlight = spotlight;
        npcName.Text = Texts.Get(Tables.Get<Character>().GetData(Narrator).name);
        Place();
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

    /// <summary>
    /// The height that keeps the figure off the bars and titles, hides the least of what is kept clear and then the least of the
    /// words on show; a tie goes to the half away from the focus, nearest its bar.
    /// </summary>
    /// <param name="figure">The box and what rises over it, around a height of 0.</param>
    /// <param name="letters">The letters of the open popup, which he would rather not cut through.</param>
    public static float PlaceClearOf(
        Vector2? focus, IReadOnlyList<Rect> figure, IReadOnlyList<Rect> keptClear, IReadOnlyList<Rect> keptOff, IReadOnlyList<Rect>? letters = null)
    {
        var (rise, fall) = (figure.Max(part => part.Top), -figure.Min(part => part.Bottom));
        var (highest, lowest) = (Screen.Bounds.Top - rise, Screen.Bounds.Bottom + fall);
        var upper = Heights(highest, 0, -Stride);
        var lower = Heights(lowest, 0, Stride);
        var places = focus is { Y: < 40 } ? upper.Concat(lower) : lower.Concat(upper);
        return places.MinBy(y => (Covered(figure, y, keptOff, Gap), Covered(figure, y, keptClear, 0), Covered(figure, y, letters ?? [], Gap)));
    }

    protected override void LateUpdate()
    {
        // A popup that is still springing open, a bar sliding in or an advert strip that appears moves what he must stay off.
        Landmark.OnShow(onShow);
        if (!onShow.SequenceEqual(placedFor))
            Place();
    }

    private void Place()
    {
        var (tagLow, tagHigh) = (Node.ToLocal(tag.WorldRect.Min), Node.ToLocal(tag.WorldRect.Max));
        var figure = new[] { Node.Rect, Cap, new Rect(tagLow, tagHigh - tagLow) };
        Landmark.OnShow(onShow);
        (placedFor, onShow) = (onShow, placedFor);
        var keptOff = placedFor.ConvertAll(landmark => landmark.Shown);
        Node.Position = new Vector2(0, PlaceClearOf(spotlight?.Focus, figure, [.. spotlight?.KeptClear ?? []], keptOff, LettersOfTopPopup()));
    }

    private static List<Rect> LettersOfTopPopup()
    {
        var letters = new List<Rect>();
        if (Landmark.TopPopup() is not { } top)
            return letters;

        foreach (var label in top.Node.GetAll<Label>())
        {
            if (label.Text is { Length: > 0 } && label.Alpha > 0.35f)
                letters.AddRange(label.LetterBands().Select(band => band.Transformed(label.WorldMatrix)));
        }

        return letters;
    }

    private static IEnumerable<float> Heights(float from, float to, float stride)
    {
        for (var y = from; stride < 0 ? y >= to : y <= to; y += stride)
            yield return y;
    }

    private static float Covered(IReadOnlyList<Rect> figure, float y, IReadOnlyList<Rect> others, float gap)
    {
        var covered = 0f;
        foreach (var part in figure)
        {
            var placed = part.Moved(0, y).Inset(-gap);
            foreach (var other in others)
            {
                var overlap = placed.Intersect(other);
                covered += overlap.Width * overlap.Height;
            }
        }

        return covered;
    }

    protected override Node Build() => Kit.Group(Width, Height,
        Kit.Card(28).Stretched().With(Kit.Heading(out context).Aligned(Anchor.Left).Stretched(new Insets(212, 28, 44, 14))),
        tag = Kit.Tag(Tone.Orange, Kit.Value(out npcName, 22).UpTo(320)).Tall(44).Docked(Anchor.TopLeft, 204, 20),
        Kit.Icon("ui/Next", 34).Pinned(Anchor.BottomRight, -30, 28).Having(Idle.Pulse(0.15f)).Out(out goOn),
        new Rig("rigs/Warden", "Idle").Scaled(0.84f).Pinned(Anchor.BottomLeft, 92, 10).Out(out warden));
}
