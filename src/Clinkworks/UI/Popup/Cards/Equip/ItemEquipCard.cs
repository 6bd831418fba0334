/*
 * Surrounds an ItemCard with what counts on the equip screen: whether it fits the room, whether it
 * is picked or busy elsewhere, and the buttons to seat, unseat or inspect it. Init stores the room
 * and the kind of cell, and SetCardInfo draws from those and from the selection held by the
 * screen. Seating and unseating are passed to the PopupEquipCard found among the parents, so the
 * cell must sit inside one before Init is called.
 */
namespace Clinkworks;

/// <summary>A card on the equip screen, in the list or on a seat. A tap brings out its buttons.</summary>
public sealed partial class ItemEquipCard : View
{
    private ItemCard cardItem = null!;
    private Node HiringObj = null!;
    private Plate hiringPlate = null!;
    private Label hiringText = null!;
    private Node SelectObj = null!;
    private Node NotMatchObj = null!;
    private Node PerfectMatchObj = null!;
    private Box spBuffObj = null!;
    private Image spBuffRoomImage = null!;
    private Image perkIcon = null!;
    private Label buffText = null!;

    private int curRoomIdx;
    /// <summary>
    /// True for a cell on a seat, false for one in the list. It chooses between the equip and the
    /// unequip button and keeps the bands off seated cards.
    /// </summary>
    private bool isTopCard;

    public int Idx => cardItem.Idx;

    public ItemCard Card => cardItem;

    public Button EquipBtn { get; private set; } = null!;

    public Button UnEquipBtn { get; private set; } = null!;

    public Button InfoBtn { get; private set; } = null!;

    private PopupEquipCard Screen => Node.GetInParents<PopupEquipCard>()!;

    private bool HasHomeDisc => cardItem.Info.buff_object > 0;

    public void Init(int cardIdx, int roomIdx, bool isTop)
    {
        (curRoomIdx, isTopCard) = (roomIdx, isTop);
        cardItem.Init(cardIdx, true);
        cardItem.SetItemListener(OnClickItem);
        SetButtonRefresh();
        SetCardInfo();
    }

    public void SetCardInfo()
    {
        var (card, place) = (cardItem.Info, new Workplace(curRoomIdx));
        // Two separate tests: the card's kind against the room's, and the card's favourite room
        // against this very room. The gold frame needs both.
        var (fits, isAtHome) = (card.type == place.Info.card_type, card.buff_object == curRoomIdx);
        cardItem.SetInfo();
        cardItem.Face.KindBadge.Effect = fits ? null : ColorEffect.Greyscale;
        (perkIcon.Sprite, buffText.Text) = CardLooks.Perk(card, CardExtension.OwnedLevel(Idx));
        spBuffObj.Active = HasHomeDisc;
        spBuffObj.Color = CardLooks.KindColor(place.Info.card_type);
        spBuffObj.Effect = isAtHome ? null : ColorEffect.Greyscale;
        spBuffRoomImage.Sprite = CardLooks.RoomIcon(card.buff_object);
        PerfectMatchObj.Active = isAtHome && fits;

        var isPicked = Screen.isEquipManager(Idx);
        // The two bands exclude each other. A picked card shows the green one even if its kind
        // does not fit, a misfit the grey one, and a fitting card with another room the orange
        // one. The copies bar, whose place they take, is hidden under either.
        NotMatchObj.Active = !isTopCard && !isPicked && !fits;
        HiringObj.Active = !isTopCard && (isPicked || (fits && place.OtherRoomOf(Idx) != null));
        cardItem.Copies.Active = !NotMatchObj.Active && !HiringObj.Active;
        (hiringPlate.Tone, hiringText.Text) =
            isPicked ? (Tone.Green, Texts.Get("str_equip_picked")) : (Tone.Orange, Texts.Get("str_equip_busy"));
    }

    public void SetButtonRefresh() => ShowButtons(false);

    public void OnClickItem(int idx)
    {
        // Read before TurnoffBtns, so that the toggle goes by what the player saw, whatever that
        // call hides.
        var wasOut = SelectObj.Active;
        Screen.TurnoffBtns(idx);
        ShowButtons(!wasOut);
        (EquipBtn.Active, UnEquipBtn.Active) = (!isTopCard, isTopCard);
        SelectObj.Punch(0.08f);
    }

    private void ShowButtons(bool shown) => SelectObj.Active = shown;

    private void onClickEquip()
    {
        if (Screen.isEquipManager(Idx))
            ToastMessagePopup.Refuse("str_toast_already_selected");
        else if (!Screen.EquipManager(Idx))
            ToastMessagePopup.Refuse("str_officer_full");
    }

    private void onClickUnEquip() => Screen.UnEquipManager(Idx);

    private void onClickInfo() => PopupCardUpgrade.Open(Idx, Screen.RefreshList);
}
