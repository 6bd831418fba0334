/*
 * Shows one card twice, faded under the room it works in and in full under the room it would move
 * to, and asks for consent. Init draws both sides and stores the callback; the button only invokes
 * that callback, so the move itself is the caller's work. As a click leaves the popup open, the
 * caller can run Init again for the next card.
 */
namespace Clinkworks;

/// <summary>Asks whether a card may leave the room it works in. Whoever asked hides it, as another card may follow.</summary>
[UIPath("UI/Popup/PopupCardChange")]
public sealed class PopupCardChange : UIBase
{
    internal ItemCard cardItem1 = null!;
    private ItemCard cardItem2 = null!;
    private Image beforeRoomIcon = null!;
    private Image afterRoomIcon = null!;
    private Label question = null!;
    internal Button changeBtn = null!;
    private Action? changeCb;

    public void Init(int mgrIdx, int roomIdx, Action? okCb)
    {
        // Looked up at the time of asking, so Init has to run before the card is moved; afterwards
        // the old room could no longer be named.
        var curEquipRoom = Tables.Get<Card>().getEquipRoom(mgrIdx);
        changeCb = okCb;
        cardItem1.Init(mgrIdx, false);
        cardItem2.Init(mgrIdx, false);
        cardItem2.Node.Punch();
        beforeRoomIcon.Sprite = CardLooks.RoomIcon(curEquipRoom);
        afterRoomIcon.Sprite = CardLooks.RoomIcon(roomIdx);
        question.Text = Texts.Format(
            "str_card_change_desc", Texts.Name(cardItem1.Info.name), CardLooks.RoomNamed(curEquipRoom), CardLooks.RoomNamed(roomIdx));
    }

    protected override Node Build() =>
        Kit.Popup("str_card_change_title", out closeBtn,
            Kit.Showcase(Tone.Blue, 370,
                Embed(out cardItem1).At(-160, 46).Faded(0.6f),
                Kit.Icon("ui/ArrowRight", 90).At(0, 40).Having(Idle.Pulse()),
                Embed(out cardItem2).At(160, 46),
                RoomDisc(out beforeRoomIcon).At(-160, -124),
                RoomDisc(out afterRoomIcon).At(160, -124)),
            Kit.Body(out question),
            Kit.Button(out changeBtn, "str_card_change_move", Tone.Green).Wide(300).OnClick(ChangeManager));

    private static Box RoomDisc(out Image icon) => Kit.Card(Box.Round).Sized(92, 92).With(Kit.Icon(out icon, 66));

    private void ChangeManager() => changeCb?.Invoke();
}
