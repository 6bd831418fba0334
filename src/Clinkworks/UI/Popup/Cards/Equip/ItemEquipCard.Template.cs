namespace Clinkworks;

public sealed partial class ItemEquipCard
{
    protected override Node Build() => Kit.Group(CardFace.Width, CardFace.Height,
        new Box(Tone.Gold.Light, 24).Stretched(-6).Having(Idle.Pulse(0.02f)).Out(out PerfectMatchObj),
        Embed(out cardItem),
        // The card's factor and its room's disc stand at the foot of the portrait, one each side, clear of the face and the name.
        Kit.Row(Kit.Value(out buffText, 22).Tinted(Tone.Gold.Light)).Padded(new Insets(8, 0, 8, 2)).Tall(30)
            .Backed(new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3)).Docked(Anchor.BottomRight, -13, 96),
        new Box(Color.White, Box.Round).Outlined(Palette.Ink, 3).Sized(36, 36).At(-48, 0).With(Kit.Icon(out spBuffRoomImage, 27))
            .Out(out spBuffObj),
        Band(hiringPlate = new Plate(Tone.Green), Kit.Value(out hiringText, 20)).Out(out HiringObj),
        Band(new Plate(Tone.Grey), Kit.Value("str_equip_misfit", 20)).Out(out NotMatchObj),
        // A tapped card's buttons take the place of its portrait, level and factor, and leave its name and band in view below.
        new Box(Palette.Night, 18).Outlined(Color.White, Kit.Line).Sized(CardFace.Width, CardFace.Height / 2 - CardFace.FootedNameTop)
            .Docked(Anchor.Top)
            .Opaque(new Insets(6)).Out(out SelectObj).With(Kit.Column(
                EquipBtn = CellButton("str_equip_seat", Tone.Green).OnClick(onClickEquip),
                UnEquipBtn = CellButton("str_equip_unseat", Tone.Red).OnClick(onClickUnEquip),
                InfoBtn = CellButton("str_equip_info", Tone.Blue).OnClick(onClickInfo)).Spaced(6)));

    // A band takes the place of the copies bar, so that it never lies across a face or a name.
    private static Plate Band(Plate plate, Label text) =>
        plate.Sized(140, 34).At(0, -86).With(text.Stretched(new Insets(6, 2, 6, 5)));

    private static ToneButton CellButton(string key, Tone tone) => Kit.Button(tone, Kit.Value(key, 24).Sized(118, 46)).Sized(140, 60);
}
