/*
 * Holds a tentative pick of cards for one room and seats them when it is applied. Init loads the
 * seated cards into curEquipManager and fills the list; after that, taps and the automatic choice
 * change only that pick and call RefreshList to redraw. Applying first queues the picked cards
 * that sit in other rooms, asks about them one at a time, and then seats the whole pick. The state
 * from before, beforeEquipManager and beforeAuto, stays as Init found it, so that closing and
 * applying can tell what changed.
 */
namespace Clinkworks;

/// <summary>Picks the cards for a room's seats and previews what they would do. Nothing is written until the pick is applied.</summary>
[UIPath("UI/Popup/PopupEquipCard")]
public sealed partial class PopupEquipCard : UIBase, IPressHandler
{
    private const int SetLessonStage = 3;
    private const int SetLessonRoom = 32304;

    private static readonly string[] SeatGates = ["jailer_2nd_slot", "jailer_3rd_slot"];

    private readonly List<int> curEquipManager = [];
    private readonly List<ItemEquipCard> listCells = [];
    /// <summary>
    /// Picked cards that sit in another room and still have to be asked about; StartEquipCheck
    /// empties it one by one.
    /// </summary>
    private readonly Queue<int> checkCard = new();

    private List<int> beforeEquipManager = [];
    private List<ItemEquipCard> suitableItems = [];
    private Workplace place = null!;
    private int MaxJailerCnt = 1;
    private bool beforeAuto;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static UISystem UI => GameRoot.Instance.UISystem;

    public void Init(int roomIdx)
    {
        place = new Workplace(roomIdx);
        // Outside event mode the room has one seat plus one for each gate whose stage is reached,
        // so with one gate open the limit is 2.
        MaxJailerCnt = GameRoot.isEventMode ? Config.MAX_JAILER_COUNT : 1 + SeatGates.Count(IsOpen);
        beforeEquipManager = place.Seats.SeatedCards();
        beforeAuto = place.IsAutomatic;
        Select(beforeEquipManager);
        DrawWorkplace();
        FillList();
        listObj.JumpTo(0);
        // Comes last because it sorts and redraws the cells through RefreshList, which needs the
        // place, the pick and the filled list.
        ResetSorting();

        static bool IsOpen(string gate) => Player.StageIdx.Value >= Tables.OpenStage(gate);
    }

    public bool isEquipManager(int idx) => curEquipManager.Contains(idx);

    /// <summary>Adds a card to the pick; false when every seat is spoken for.</summary>
    public bool EquipManager(int idx)
    {
        if (curEquipManager.Count == 0)
            OfferSetLesson();

        if (curEquipManager.Count >= MaxJailerCnt)
            return false;

        curEquipManager.Add(idx);
        RefreshList();
        // A card takes the seat at its position in the pick, so the newest is at Count - 1. The
        // redraw comes first, so the seat that jumps already shows the new card.
        equipCard[curEquipManager.Count - 1].Node.Punch();
        SoundPlayer.Instance.PlaySound("equip");
        return true;
    }

    public void UnEquipManager(int idx)
    {
        // Later cards move up a seat: taking 7 out of [7, 9, 4] leaves 9 in the first seat and 4
        // in the second. A card that isn't picked changes nothing.
        curEquipManager.Remove(idx);
        RefreshList();
    }

    public void RefreshList()
    {
        // Sorting builds a new list, so the order of the reusable cells in listCells stays
        // untouched. The sort is stable, so cards that CompareCells calls equal keep their present
        // order.
        suitableItems = [.. suitableItems.Order(Comparer<ItemEquipCard>.Create(CompareCells))];
        suitableItems.LineUp();
        foreach (var cell in suitableItems)
        {
            cell.SetCardInfo();
            cell.SetButtonRefresh();
        }

        SetEquipManagerInfo();
    }

    /// <summary>Puts away the buttons of every cell but this card's in the list.</summary>
    public void TurnoffBtns(int idx)
    {
        foreach (var cell in suitableItems.Where(cell => cell.Idx != idx).Concat(equipCard))
            cell.SetButtonRefresh();
    }

    /// <summary>
    /// The index is a place in the list as now sorted, not a card's idx; outside the list the
    /// answer is null.
    /// </summary>
    public ItemEquipCard? GetLoadCardItem(int idx) => suitableItems.ElementAtOrDefault(idx);

    public ItemEquipCard? GetEquipCardItem(int idx) => equipCard.ElementAtOrDefault(idx);

    /// <summary>
    /// No card goes by -1, so a press on the screen puts away the buttons of all cells.
    /// </summary>
    void IPressHandler.OnPointerDown(PointerEvent pointer) => TurnoffBtns(-1);

    protected override void OnCreate() => closeBtn!.Clicked += onClickCheckChange;

    private void Select(IEnumerable<int> cards)
    {
        curEquipManager.Clear();
        curEquipManager.AddRange(cards);
    }

    private void FillList()
    {
        var cards = Tables.Get<Card>().DataList
            .FindAll(card => card.type == place.Info.card_type && card.IsInPlay() && Player.GetManagerData(card.idx) != null);
        listCells.Provide(cards.Count, listObj.Content);
        // The pool may hold more cells than there are cards, so only the first cards.Count are
        // used, as a list of their own.
        suitableItems = listCells[..cards.Count];
        foreach (var (cell, card) in suitableItems.Zip(cards))
            cell.Init(card.idx, place.RoomIdx, false);

        emptyListHint.Active = cards.Count == 0;
    }

    private void OfferSetLesson()
    {
        if (Player.StageIdx.Value == SetLessonStage && place.RoomIdx == SetLessonRoom)
            GameRoot.Instance.TutorialSystem.StartTutorial(Scenarios.Specialists);
    }

    private void onClickUnEquipAll()
    {
        curEquipManager.Clear();
        RefreshList();
    }

    /// <summary>
    /// Takes the cards at home here, then the highest that are not more than the room asks: the better ones are kept for others.
    /// </summary>
    private void onClickAutoEquip()
    {
        // A station, or a room without a requirement, sets no limit. With a limit of 10 and two
        // seats, a home card of level 3 and others of levels 12, 9 and 8 give the home card and
        // the 9: the 12 is filtered out, and home cards sort first whatever their level.
        var levelLimit = place.IsStation ? int.MaxValue : place.Requirement()?.Level ?? int.MaxValue;
        var picked = suitableItems.Select(cell => cell.Card.Info)
            .Where(card => card.buff_object == place.RoomIdx || CardExtension.OwnedLevel(card.idx) <= levelLimit)
            .OrderByDescending(card => card.buff_object == place.RoomIdx)
            .ThenByDescending(card => CardExtension.OwnedLevel(card.idx))
            .ThenBy(card => Tables.Get<Card>().isEquipManager(card.idx))
            .ThenByDescending(card => card.grade)
            .ThenBy(card => card.idx)
            .Take(MaxJailerCnt).Select(card => card.idx).ToList();
        // Leaves the present pick as it is when no card qualifies.
        if (picked.Count == 0)
        {
            ToastMessagePopup.Refuse("str_no_officer");
            return;
        }

        Select(picked);
        OfferSetLesson();
        RefreshList();
        SoundPlayer.Instance.PlaySound("equip");
    }

    private void onClickCheckChange()
    {
        // Compares as sets, so the same cards in other seats count as no change: [5, 8] against
        // [8, 5] closes without asking.
        if (curEquipManager.ToHashSet().SetEquals(beforeEquipManager))
            Hide();
        else
            UI.OpenUI<PopupEquipCloseConfirm>(popup => popup.ShowConfirm(onClickApply, Hide));
    }

    private void onClickApply()
    {
        // An earlier round of questions may have been broken off with cards still waiting.
        checkCard.Clear();
        foreach (var card in curEquipManager.Where(card => place.OtherRoomOf(card) != null))
            checkCard.Enqueue(card);

        StartEquipCheck();
    }

    /// <summary>Asks about each card that would leave another room, and then seats them all.</summary>
    private void StartEquipCheck()
    {
        // Passes itself on as the callback, so each answer that calls it takes the next card. With
        // 8 and 9 seated elsewhere it asks about 8, then 9, and only the third call reaches the
        // seating below.
        if (checkCard.TryDequeue(out var moving))
        {
            UI.OpenUI<PopupCardChange>(popup => popup.Init(moving, place.RoomIdx, StartEquipCheck));
            return;
        }

        UI.CloseUI<PopupCardChange>();
        place.Seat(curEquipManager);
        // Seats whose card wasn't in the room before. From [5, 8] to [8, 9] only seat 1 counts, as
        // 8 has merely moved. IsAutomatic is read after Seat, so comparing it with beforeAuto
        // shows whether this pick made the room automatic.
        List<int> newSeats =
            [.. Enumerable.Range(0, curEquipManager.Count).Where(seat => !beforeEquipManager.Contains(curEquipManager[seat]))];
        if (newSeats.Count > 0)
            new StaffScene(place, place.IsAutomatic && !beforeAuto).PlayEquipAni(newSeats);

        place.Redraw();
        ReportFirstAutomaticRoom();
        Hide();
    }

    private void ReportFirstAutomaticRoom()
    {
        // Reports only while no other room is automatic; the pattern also rules out a missing
        // room.
        if (place.Room is { isAuto: true } room && InGameBase.getGameBase.Rooms.All(other => other == room || !other.isAuto))
            GameAnalytics.Log("m_automate_layer", ("layer", room.m_realOrder));
    }
}
