namespace Clinkworks;

public sealed partial class GachaChest
{
    protected override Node Build() => new Node().Stretched().With(
        Kit.Rays(1500, 0.16f).At(0, -270),
        Kit.Glow(1000, Tone.Gold.Light).At(0, -270).Having(Idle.Pulse(0.06f, 1.8f)).Out(out light),
        // The landing's dust rises from behind the box and rolls along the floor, never over the box or the words under it.
        Kit.Fan("fx/Puff", (0, 180)).OnCue().Sized(220, 10).At(0, FloorY + 10).Scaled(1.8f).Out(out dust),
        new Node(Kit.Icon(out picture, 160).At(0, 62)).Out(out body),
        Kit.Sparkles(480, 320).At(0, -250),
        Kit.Icon("fx/Ring", 320).At(0, Mouth.Y).Out(out ring),
        // The stars and confetti fly up behind the drawn card, so none lies on its face, its name or its count.
        new Particles("fx/Star")
        {
            Burst = 26,
            PlaysOnActivate = false,
            Lifetime = (0.6f, 1.1f),
            Speed = (500, 1300),
            Direction = (20, 160),
            StartSize = (26, 56),
            Spin = (-400, 400),
            EndScale = 0.3f,
            Gravity = 900,
            Drag = 2,
        }.At(0, Mouth.Y).Out(out stars),
        Kit.Confetti().OnCue().At(0, Mouth.Y).Out(out confetti),
        new Node(
            Kit.Rays(900, 0.9f).Out(out halo),
            Embed(out cardPrefab),
            Kit.Value(out gradeText, 44).Sized(520, 60).At(0, 312)).Hidden().Out(out CardTweenAni),
        new Box(Color.White).Stretched().Out(out flash));
}
