/*
 * Sorts the cards listed on the equip screen and folds the sheet of sort orders in and out. A
 * chosen order goes through SetSorting, which stores it in curSorting, updates the caption and
 * arrow, has RefreshList sort the cells with CompareCells, and folds the sheet through ShowToggle.
 * ResetSorting returns to the first order and should run after the list is filled, since it sorts
 * whatever cells are there.
 */
namespace Clinkworks;

public sealed partial class PopupEquipCard
{
    private const float DropSeconds = 0.2f;

    internal readonly List<Toggle> toggles = [];

    internal Button sortingDropdown = null!;
    private Label sortingText = null!;
    private Node dropArrow = null!;
    private Node orderArrow = null!;
    internal Node sortingList = null!;

    private E_SORTING curSorting;

    /// <summary>
    /// Orders come in pairs with the descending one on the even value, and SortingKey and
    /// IsDescending rely on it: E_Skill_Asc is 3, so 3 / 2 + 1 gives "str_sorting_02" and 3 % 2
    /// gives ascending.
    /// </summary>
    public enum E_SORTING
    {
        E_Grade_Des,
        E_Grade_Asc,
        E_Skill_Des,
        E_Skill_Asc,
        E_Level_Des,
        E_Level_Asc,
        Max,
    }

    /// <summary>Compares what two cards would do for this room's income and prices; speed doesn't count.</summary>
    public int CompareBuff(int cardA, int cardB, bool isDes) =>
        isDes ? SkillOf(cardB).CompareTo(SkillOf(cardA)) : SkillOf(cardA).CompareTo(SkillOf(cardB));

    private static string SortingKey(int sorting) => $"str_sorting_0{sorting / 2 + 1}";

    private static bool IsDescending(int sorting) => sorting % 2 == 0;

    private float SkillOf(int card)
    {
        var rules = GameRoot.Instance.BuffManager;
        // The two buffs multiply: an income buff of 120 and a price buff of 80 give 1.2 * 1.25 =
        // 1.5, and any other kind counts as 1.
        return Worth(rules.GetCardBuff(card)) * Worth(rules.GetEquipCardSpecialBuff(place.RoomIdx, card));

        static float Worth(Config.buffInfo buff) => buff.buffType switch
        {
            Config.E_BUFFTYPE.Increase_Value => buff.buffValue / 100f,
            Config.E_BUFFTYPE.Decrease_Price => 100f / buff.buffValue,
            _ => 1,
        };
    }

    private int CompareCells(ItemEquipCard a, ItemEquipCard b)
    {
        var descending = IsDescending((int)curSorting);
        if (curSorting is E_SORTING.E_Skill_Des or E_SORTING.E_Skill_Asc)
            return CompareBuff(a.Idx, b.Idx, descending);

        var order = curSorting is E_SORTING.E_Grade_Des or E_SORTING.E_Grade_Asc
            ? a.Card.Info.grade - b.Card.Info.grade
            : CardExtension.OwnedLevel(a.Idx) - CardExtension.OwnedLevel(b.Idx);
        // Ties go by rising Idx in both directions. Otherwise grades 3 and 1 give 2, which
        // descending turns into -2, so a comes first.
        return order == 0 ? a.Idx - b.Idx : descending ? -order : order;
    }

    private void ResetSorting()
    {
        Tween.KillAll(sortingList);
        (sortingList.Active, sortingDropdown.Enabled, dropArrow.Scale) = (false, true, Vector2.One);
        toggles[0].SetWithoutNotify(true);
        SetSorting(0);
    }

    private void SetSorting(int idx)
    {
        curSorting = (E_SORTING)idx;
        sortingText.Text = Texts.Get(SortingKey(idx));
        orderArrow.Rotation = IsDescending(idx) ? 0 : 180;
        RefreshList();
        ShowToggle(false);
    }

    // A popup opened over this one (the close check, a card's transfer) folds the list away, as leaving it would.
    protected override void Update()
    {
        // The dropdown is disabled while the sheet moves, so checking Enabled keeps this from
        // restarting the fold on every call.
        if (sortingList.Active && sortingDropdown.Enabled && UI.GetOpenPopupLastUI() != this)
            ShowToggle(false);
    }

    private void onClickSortDownDrop() => ShowToggle(!sortingList.Active);

    private void ShowToggle(bool open)
    {
        if (!open && !sortingList.Active)
            return;

        Tween.KillAll(sortingList);
        dropArrow.Scale = new Vector2(1, open ? -1 : 1);
        (sortingList.Active, sortingList.Scale, sortingDropdown.Enabled) = (true, new Vector2(1, open ? 0 : 1), false);
        sortingList.TweenScale(new Vector2(1, open ? 1 : 0), DropSeconds)
            .OnComplete(() => (sortingList.Active, sortingDropdown.Enabled) = (open, true));
    }
}
