/*
 * Draws one set bonus as a strip with the room's icon, a condition line and an effect line. Build
 * creates the parts with neutral contents, and Show fills them and can be called again for another
 * room or state, since it sets every changing part each time.
 */
namespace Clinkworks;

/// <summary>A bonus that a room gives for seating enough cards that are at home in it.</summary>
public sealed class SetBonusLine : View
{
    private Box holder = null!;
    private Image setBuffIcon = null!;
    private Label setBuffTitle = null!;
    private Label setBuffDesc = null!;
    private Node setBuffEffect = null!;

    /// <summary>
    /// The caller decides whether the bonus is earned; the seats aren't counted here. That flag
    /// only switches the outline with its sparkles and picks the text colour.
    /// </summary>
    public void Show(RoomInfoData room, CardSetBuffData? bonus, bool isEarned)
    {
        holder.Color = CardLooks.KindColor(room.card_type);
        setBuffIcon.Sprite = CardLooks.RoomIcon(room.idx);
        // Both lines start as a dash, so a null bonus leaves no text from an earlier room.
        setBuffTitle.Text = setBuffDesc.Text = "-";
        if (bonus is { } row)
        {
            setBuffTitle.Text = Texts.Format("str_set_buff_condition_1", row.set_count);
            setBuffDesc.Text = Texts.Format("str_set_buff_desc", CardLooks.BuffName((Config.E_BUFFTYPE)row.buff_type), row.buff_value);
        }

        setBuffEffect.Active = isEarned;
        setBuffTitle.Color = setBuffDesc.Color = isEarned
            ? Config.Instance.GetColor("Default_Buff")
            : Config.Instance.GetColor("Sub_Khaki");
    }

    protected override Node Build() =>
        Kit.Row(
            // An earned bonus twinkles round its icon, never across its words.
            new Box(Color.Clear, 16).Outlined(Tone.Green.Light, Kit.Line).Stretched()
                .With(Kit.Sparkles(76, 66).Pinned(Anchor.Left, 30, 0)).Out(out setBuffEffect),
            new Box(Color.White, Box.Round).Outlined(Palette.Ink, 3).Sized(52, 52).With(Kit.Icon(out setBuffIcon, 38)).Out(out holder),
            Kit.Column(
                Kit.Heading(out setBuffTitle, 18).Aligned(Anchor.Left).Sized(236, 26),
                Kit.Heading(out setBuffDesc, 20).Aligned(Anchor.Left).Sized(236, 28)).Spaced(0))
        .Spaced(8).Tall(70).Growing().Backed(new Box(Palette.Night, 16));
}
