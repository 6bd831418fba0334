/*
 * Shows who sits in a manager's seat and lets the player change it. Build makes one button out of
 * the plus sign, the figure and the badge, with the stand behind it; setJailer then switches
 * between the empty and the taken look. The look depends on roomIdx as well as on the card, and
 * setting roomIdx redraws nothing, so Init belongs before EquipJailer.
 */
namespace Clinkworks;

/// <summary>A manager's seat: it shows the card that sits there, and opens the card editor when tapped.</summary>
public sealed class Jailer : View
{
    private const float PopInTime = 0.8f;
    private const float PopInStagger = 0.5f;

    private Node emptyJailer = null!;
    private Image standImg = null!, jailerImg = null!;
    private GameNotificationComponent badge = null!;
    private Tween? popIn;

    public int roomIdx { get; set; }

    /// <summary>The seated card; 0 or less when the seat is empty.</summary>
    public int JailerIdx { get; private set; } = -1;

    public Button btnJailer { get; private set; } = null!;

    public GameNotificationComponent Badge => badge;

    public void Init(int roomIndex, int slotIdx) => roomIdx = roomIndex;

    public void setEnabled(bool enabled) => btnJailer.Enabled = enabled;

    public void EquipJailer(int idx)
    {
        JailerIdx = idx;
        setJailer();
    }

    public void setJailer()
    {
        var taken = JailerIdx > 0;
        // Looked up for an empty seat too, and used unchecked, so the table must return a record
        // even for -1.
        var card = Tables.Get<Card>().GetData(JailerIdx);
        emptyJailer.Active = !taken;
        jailerImg.Active = taken;
        jailerImg.Sprite = Config.Instance.getJailerIcon(card.img);
        // Stand 1 is for an empty seat, 3 for a card whose buff_object is this room, 2 for any
        // other card. A card with buff_object 4 gets stand 3 in room 4 and stand 2 in room 5.
        standImg.Sprite = Config.Instance.getJailerIcon($"Dynamic_JailerStand_{(!taken ? 1 : card.buff_object == roomIdx ? 3 : 2)}");
    }

    /// <summary>The figure pops in, after those with a lower order.</summary>
    public void StartAni(int order)
    {
        // An earlier pop-in would otherwise go on changing the same scale. Order 2 waits 1 second
        // at scale zero and is done after 1.8.
        popIn?.Kill();
        jailerImg.Scale = Vector2.Zero;
        popIn = jailerImg.TweenScale(1, PopInTime).SetDelay(order * PopInStagger).SetEase(Ease.OutBack);
    }

    protected override Node Build() => new Node(
        new Image().Scaled(PrisonerObj.FigureScale).Out(out standImg),
        btnJailer = Kit.Tappable(68, 104,
            emptyJailer = new Box(Palette.Cream.WithAlpha(0.85f), Box.Round).Outlined(Palette.Ink, 3).Sized(40, 40).At(0, -12)
                .With(new Box(Tone.Green.Base, 3).Sized(22, 7), new Box(Tone.Green.Base, 3).Sized(7, 22)),
            new Node(new Image().Pivoted(new Vector2(0.5f, 0.045f)).Having(Idle.Sway(1.5f, Dice.Visual(2.2f, 3.2f))).Out(out jailerImg))
                .Scaled(PrisonerObj.FigureScale).At(0, -42),
            Embed(out badge).At(22, 10)).At(0, 42).OnClick(onClickJailer)).Culled();

    private void onClickJailer() => GameRoot.Instance.UISystem.OpenUI<PopupEquipCard>(popup => popup.Init(roomIdx));
}
