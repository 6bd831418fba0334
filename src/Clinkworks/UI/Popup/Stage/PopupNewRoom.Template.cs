/*
 * Sets two prisoners side by side with the new room's icon between them and a value chip below
 * each. The rigs, labels and icon are built without content: Show(int) has ShowFloor fill the left
 * pair for the floor before and the right pair for the new one.
 */
namespace Clinkworks;

public sealed partial class PopupNewRoom
{
    /// <summary>
    /// Measured from the centre to either side, so the two figures stand 340 apart.
    /// </summary>
    private const float Apart = 170;

    protected override Node Build() =>
        Kit.Popup("str_new_room_title",
            Kit.Heading(out roomName, 34).Sized(PopupFrame.BodyWidth, 44),
            Kit.Showcase(Tone.Blue, 370,
                new Image("pictures/Scene_Floor").Docked(Anchor.Bottom),
                // The confetti falls behind the prisoners, so that it never hides what the room has changed on them.
                Kit.Confetti().At(0, -100),
                Kit.Glow(340, Tone.Gold.Light).At(Apart, 10),
                (beforeSpine = new Rig()).Scaled(1.6f).Mirrored().At(-Apart, -100),
                (afterSpine = new Rig()).Scaled(1.8f).Mirrored().At(Apart, -100),
                Kit.Sparkles(190, 240).At(Apart, 20),
                Kit.Card(26).Sized(116, 116).At(0, 84).Having(Idle.Bob()).With(Kit.Icon(out roomIcon, 92)),
                Kit.Icon("ui/ArrowRight", 68).At(0, -34).Having(Idle.Pulse()),
                Kit.Chip(Kit.Value(out beforeValue, 28).UpTo(170)).At(-Apart, -148),
                Kit.Chip(Kit.Value(out afterValue, 30).UpTo(170).Tinted(Tone.Gold.Light)).At(Apart, -148)),
            Kit.Body("str_new_room_desc"),
            Kit.Button(out closeBtn, "str_new_room_ok", Tone.Green));
}
