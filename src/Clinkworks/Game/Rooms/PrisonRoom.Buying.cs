/*
 * Sells the room itself and then its further slots. Each tap handler checks that there is
 * something left to buy, then asks Player.PayOrComplain, and goes on only if that succeeds.
 * Opening runs on through a timed effect and a popup to a possible event invitation, while
 * ChangeMoney keeps the buttons in line with what the player can afford.
 */
namespace Clinkworks;

// Opening the room and adding slots to it.
public sealed partial class PrisonRoom
{
    private const float OpenEffectTime = 1.5f;

    /// <summary>The price of the next slot.</summary>
    public BigInteger needSlotAddPrice { get; private set; }

    /// <summary>
    /// Worked out anew on each read: a layer_cost of 500 with a room_build_add of 3 gives 1500.
    /// </summary>
    public BigInteger OpenPrice => Tables.Get<StageInfo>().GetData(StageIndex, m_realOrder).layer_cost
        * Tables.Get<LayerAdd>().GetData(m_realOrder, EventFlag).room_build_add;

    private static int EventFlag => GameRoot.isEventMode ? 1 : 0;

    public void onClickOpen()
    {
        // The order matters: a tap on a room that is already open never reaches the payment.
        if (isOpend || !Player.PayOrComplain(OpenPrice))
            return;

        GameAnalytics.Log("m_open_layer", ("layer", $"{m_realOrder}"));
        OpenRoomCheat();
    }

    /// <summary>Opens the room with all its ceremony, but for nothing.</summary>
    public void OpenRoomCheat()
    {
        Board.GotoRoom(RoomIndex);
        Board.ScrollUIHide(true);
        Board.OpenRoom(RoomIndex, m_realOrder);
        // Held until IntroduceRoom releases it 1.5 seconds later. The hidden scroll controls and
        // room panel return only when the new-room popup closes.
        GameRoot.Instance.UISystem.LockScreen(true);
        setRoomData();
        CheatUI(false);

        OpenFxPref.Instantiate(fxTrans).Destroy(OpenEffectTime);
        SoundPlayer.Instance.PlaySound("open_room");
        GameRoot.Instance.WaitSecondCallback(OpenEffectTime, IntroduceRoom);
    }

    public void onClickAddSlot()
    {
        if (Record.SlotCount >= slots.Count || !Player.PayOrComplain(needSlotAddPrice))
            return;

        enableAddSlotUI = false;
        Board.OpendSlot(RoomIndex);
        // Read after OpendSlot, so that the count includes the new slot: with 3 slots owned, the
        // new one is slots[2].
        slots[Record.SlotCount - 1].PlayOpening();
    }

    private void IntroduceRoom()
    {
        GameRoot.Instance.UISystem.LockScreen(false);
        GameRoot.Instance.UISystem.OpenUI<PopupNewRoom>(popup => popup.Show(RoomIndex), () =>
        {
            Board.ScrollUIHide(false);
            CheatUI(true);
            AnnounceEvents();
        });
    }

    /// <summary>Events open part-way through a stage, with one of its rooms.</summary>
    private static void AnnounceEvents()
    {
        if (GameRoot.isEventMode || Player.StageIdx.Value != EventManager.EventOpenStage || !EventManager.HasReachedEvents)
            return;

        GameRoot.Instance.UISystem.GetUI<HUDBottom>()?.SetButtons();
        if (GameRoot.Instance.EventManager.InvitesPlayer)
            GameRoot.Instance.TutorialSystem.StartTutorial(Scenarios.EventInvite);
    }

    private void PriceNextSlot(int slotsOwned)
    {
        // A percentage of the opening price, multiplied before the whole-number division so that
        // only the final fraction is lost: 1550 at 25 gives 387.
        needSlotAddPrice = OpenPrice * Tables.Get<SlotAdd>().GetData(slotsOwned, EventFlag).slot_cost_add / 100;
        AddSlotPrice.Text = Utility.CalculateMoneyToString(needSlotAddPrice);
        // The price has changed though the money may not have, so the buttons are judged again.
        ChangeMoney(Player.Money.Value);
    }

    public void ChangeMoney(BigInteger money)
    {
        AddSlotBtn.Interactable = money >= needSlotAddPrice;
        foreach (var slot in slots)
            slot.addSlotDisabled = !AddSlotBtn.Interactable;

        if (!isOpend)
            btnOpen.Interactable = OpenPrice <= money;
        RefreshRoomLevel();
    }
}
