namespace Clinkworks;

/// <summary>The warden and what he says, kept to the half of the screen that the spotlight isn't in.</summary>
public sealed class SpeechBox : View
{
    private const int Narrator = 1;
    private const float SecondsPerLetter = 0.012f;
    private const float HighPlace = 280;
    private const float LowPlace = -400;

    private Rig warden = null!;
    private Label npcName = null!;
    private Label context = null!;
    private Node goOn = null!;

    /// <param name="textKey">The line.</param>
    /// <param name="focus">What must stay in view.</param>
    /// <param name="waitsForTap">Shows the mark that any tap goes on.</param>
    public void Say(string textKey, Vector2? focus, bool waitsForTap)
    {
        Active = true;
        Node.Position = new Vector2(0, focus is { Y: < 40 } ? HighPlace : LowPlace);
        npcName.Text = Texts.Get(Tables.Get<Character>().GetData(Narrator).name);
        goOn.Active = waitsForTap;
        warden.Play("Talk", loop: true);
        Tween.KillAll(context);
        context.TypeOut(Texts.Get(textKey), SecondsPerLetter)
            .SetRealTime().OnComplete(() => warden.Play(waitsForTap ? "Idle" : "Point", loop: true));
        Node.Punch(0.04f);
        SoundPlayer.Instance.PlaySound("talk");
    }

    protected override Node Build() => Kit.Group(690, 190,
        Kit.Card(28).Stretched().With(Kit.Heading(out context).Aligned(Anchor.Left).Stretched(new Insets(212, 28, 44, 14))),
        Kit.Tag(Tone.Orange, Kit.Value(out npcName, 22).UpTo(320)).Tall(44).Docked(Anchor.TopLeft, 204, 20),
        Kit.Icon("ui/Next", 34).Pinned(Anchor.BottomRight, -30, 28).Having(Idle.Pulse(0.15f)).Out(out goOn),
        new Rig("rigs/Warden", "Idle").Scaled(0.84f).Pinned(Anchor.BottomLeft, 92, 10).Out(out warden));
}
