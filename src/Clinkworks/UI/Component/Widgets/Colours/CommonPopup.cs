namespace Clinkworks;

/// <summary>Dresses a popup's frame in the open event's colours while the event game is in play.</summary>
public sealed class CommonPopup : Component
{
    private Color usualBg;
    private Tone usualTitle;

    public Graphic? Bg { get; init; }

    /// <summary>The ribbon that carries the title.</summary>
    public Plate? Title { get; init; }

    /// <summary>A trim that only the event game shows.</summary>
    public Box? Frame { get; init; }

    // The normal game leaves a popup as its template coloured it.
    protected override void OnCreate() => (usualBg, usualTitle) = (Bg?.Color ?? default, Title?.Tone ?? default);

    protected override void OnActivate()
    {
        var themed = World.Current.Find<GameRoot>() != null && GameRoot.isEventMode;
        var color = themed ? EventTheme.MainColor(EventTheme.Open) : Color.White;
        Bg?.Color = color == Color.White ? usualBg : Color.Lerp(color, Palette.Ink, 0.2f);
        Title?.Tone = themed ? Tone.Of(Color.Lerp(EventTheme.TitleColor(EventTheme.Open), Palette.Ink, 0.08f)) : usualTitle;
        Frame?.Active = themed;
        Frame?.OutlineColor = color;
    }
}
