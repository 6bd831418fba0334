namespace Clinkworks;

/// <summary>A card's copies towards its next level. It ripens from blue to green when there are enough.</summary>
public sealed class CopiesBar : Node
{
    public const float FullWidth = 132;
    public const float BarHeight = 28;

    private readonly Label CardExp;

    public CopiesBar()
    {
        this.Sized(FullWidth, BarHeight).With(
            CardExpSlider = new Bar(Tone.Blue, BarHeight).Stretched(),
            Kit.Value(out CardExp, 21).Stretched(new Insets(6, -2)));
    }

    public Bar CardExpSlider { get; }

    /// <summary>What the bar says, "copies/needed" or the word for the top.</summary>
    public string? Caption => CardExp.Text;

    /// <summary>One label, so that the count and what it needs read as one number.</summary>
    public void ShowCount(int copies, int needed) => CardExp.Text = $"{copies}/{needed}";

    /// <summary>A card at its top level keeps a full bar that says so.</summary>
    public void ShowTop()
    {
        CardExp.Text = Texts.Get("str_hud_max");
        CardExpSlider.Value = 1;
        CardExpSlider.Tone = Tone.Gold;
    }

    /// <summary>Gives up that much of the bar's right end to what stands beside it; 0 gives the bar its whole width back.</summary>
    public void MakeWay(float room) => this.Sized(FullWidth - room, BarHeight).At(-room / 2, 0);

    public void Ripen(float part) => CardExpSlider.Tone = new Tone(
        Color.Lerp(Tone.Blue.Light, Tone.Green.Light, part), Color.Lerp(Tone.Blue.Base, Tone.Green.Base, part), Tone.Green.Shade);

    /// <summary>Empties the bar and colours it for the copies of a new level, ready to fill to them.</summary>
    public void Settle(int copies, int needed, bool top)
    {
        if (top)
        {
            ShowTop();
            return;
        }

        CardExpSlider.Value = 0;
        Ripen(copies >= needed ? 1 : 0);
    }

    public Tween TweenFill(float to, float seconds) =>
        this.TweenValue(CardExpSlider.Value, to, seconds, fill => CardExpSlider.Value = fill);
}
