namespace Clinkworks;

public sealed partial class ItemEquipCard
{
    /// <summary>The height of a cell: the card, and hung from its foot what the card would do in this room.</summary>
    public const float CellHeight = CardFace.Height - PerkOverlap + PerkHeight;

    // The plate hangs on the frame's lower edge, below the copies bar, so that a cell is hardly taller than its card.
    private const float PerkOverlap = 8;
    private const float PerkHeight = 32;

    protected override Node Build() => Kit.Group(CardFace.Width, CellHeight,
        new Box(Tone.Gold.Light, 24).Stretched(-6).Having(Idle.Pulse(0.02f)).Out(out PerfectMatchObj),
        Kit.Group(CardFace.Width, CardFace.Height,
            Embed(out cardItem),
            Band(hiringPlate = new Plate(Tone.Green), Kit.Value(out hiringText, 20)).Out(out HiringObj),
            Band(new Plate(Tone.Grey), Kit.Value("str_equip_misfit", 20)).Out(out NotMatchObj),
            // A tapped card's buttons take the place of its crest and portrait, and leave its name, band and plate in view below.
            new Box(Palette.Night, 18).Outlined(Color.White, Kit.Line).Sized(CardFace.Width, CardFace.Height / 2 - CardFace.FootedNameTop)
                .Docked(Anchor.Top)
                .Opaque(new Insets(3)).Out(out SelectObj).With(Kit.Column(
                    EquipBtn = CellButton("str_equip_seat", Tone.Green).OnClick(onClickEquip),
                    UnEquipBtn = CellButton("str_equip_unseat", Tone.Red).OnClick(onClickUnEquip),
                    InfoBtn = CellButton("str_equip_info", Tone.Blue).OnClick(onClickInfo)).Spaced(6))).Docked(Anchor.Top),
        // What the card would do here, and its favourite room's disc, have a plate of their own at the card's foot, off the face.
        Kit.Row(
            new Box(Color.White, Box.Round).Outlined(Palette.Ink, 3).Sized(28, 28).With(Kit.Icon(out spBuffRoomImage, 22))
                .Out(out spBuffObj),
            Kit.Icon(out perkIcon, 26),
            Kit.Value(out buffText, 22).Tinted(Tone.Gold.Light))
            .Spaced(4).Padded(new Insets(4, 0, 10, 2)).Tall(PerkHeight)
            .Backed(new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3)).Docked(Anchor.Bottom));

    // A band takes the place of the copies bar, so that it never lies across a face or a name.
    private static Plate Band(Plate plate, Label text) =>
        plate.Sized(140, 34).At(0, -87).With(text.Stretched(new Insets(6, 2, 6, 5)));

    private static ToneButton CellButton(string key, Tone tone) => Kit.Button(tone, Kit.Value(key, 24).Sized(118, 46)).Sized(140, 60);
}
