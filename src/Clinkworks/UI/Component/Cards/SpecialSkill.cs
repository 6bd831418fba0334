/*
 * Fills one gold-shaded row with the room icon, buff icon, factor and caption of a card's extra
 * buff. Build creates the row's parts, and Show writes a card's data into them.
 */
namespace Clinkworks;

/// <summary>The extra buff that a card brings to its favourite room. Hidden for a card that has none.</summary>
public sealed class SpecialSkill : View
{
    private Image spBuffRoomIcon = null!;
    private Image spBuffIcon = null!;
    private Label spBuffValue = null!;
    private Label caption = null!;

    public void Show(CardData card)
    {
        // A negative buff_object marks a card without the buff: the row hides and its parts stay
        // as they were. Zero still counts as a room.
        Active = card.buff_object >= 0;
        if (!Active)
            return;

        var type = (Config.E_BUFFTYPE)card.buff_type;
        spBuffRoomIcon.Sprite = CardLooks.RoomIcon(card.buff_object);
        spBuffIcon.Sprite = CardLooks.BuffIcon(type);
        spBuffValue.Text = CardLooks.Factor(card.buff_value);
        caption.Text = Texts.Format("str_card_special_skill", CardLooks.RoomNamed(card.buff_object), CardLooks.BuffName(type));
    }

    protected override Node Build() =>
        Kit.Row(
            Kit.Icon(out spBuffRoomIcon, 60),
            Kit.Heading(out caption, 22).Aligned(Anchor.Left).Sized(280, 68),
            Kit.Spacer(),
            Kit.Icon(out spBuffIcon, 48),
            Kit.Value(out spBuffValue, 32)).Spaced(8).Padded(16, 0).FullWidth().Tall(84).Backed(Kit.Shaded(Tone.Gold));
}
