namespace Clinkworks;

/// <summary>A card's copies towards its next level. It ripens from blue to green when there are enough.</summary>
public sealed class CopiesBar : Node
{
    private readonly Label CardExp;
    private readonly Label CardMaxExp;

    public CopiesBar()
    {
        this.Sized(132, 28).With(
            CardExpSlider = new Bar(Tone.Blue, 28).Stretched(),
            Kit.Row(Kit.Value(out CardExp, 18), Kit.Value(out CardMaxExp, 18)).Spaced(0));
    }

    public Bar CardExpSlider { get; }

    public void ShowCount(int copies, int needed) => (CardExp.Text, CardMaxExp.Text) = ($"{copies}", $"/{needed}");

    public void Ripen(float part) => CardExpSlider.Tone = new Tone(
        Color.Lerp(Tone.Blue.Light, Tone.Green.Light, part), Color.Lerp(Tone.Blue.Base, Tone.Green.Base, part), Tone.Green.Shade);

    public Tween TweenFill(float to, float seconds) =>
        this.TweenValue(CardExpSlider.Value, to, seconds, fill => CardExpSlider.Value = fill);
}
