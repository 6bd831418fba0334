/*
 * Shows one cell per card and lets the player open a card or go to the exchange. The cells are
 * built on the first opening and reused; SetInven then sorts, refreshes and counts them. It is
 * also the close callback of both popups opened from here, since either can change what the player
 * owns.
 */
namespace Clinkworks;

/// <summary>Every card of the game in play, the owned ones first.</summary>
[UIPath("UI/Popup/PopupCardInventory")]
public sealed partial class PopupCardInventory : UIBase
{
    internal List<ItemCard> mItemList = [];

    private ScrollView InventoryScroll = null!;
    internal Button ExchangeBtn = null!;
    private Label cardCntText = null!;
    private Node tileTrans = null!;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        if (mItemList.Count == 0)
            DrawInven();

        SetInven();
        // Only opening returns to the top. When SetInven runs after another popup closes, it
        // doesn't ask for a jump.
        InventoryScroll.JumpTo(0);
    }

    public void SetInven()
    {
        // Level 0 means not owned. An owned grade 1 card thus precedes an unowned grade 4, and
        // among owned cards of one grade level 5 precedes level 2.
        mItemList =
        [
            .. mItemList.OrderByDescending(cell => CardExtension.OwnedLevel(cell.Idx) > 0)
                .ThenByDescending(cell => cell.Info.grade)
                .ThenByDescending(cell => CardExtension.OwnedLevel(cell.Idx))
                .ThenBy(cell => cell.Idx),
        ];
        mItemList.LineUp();
        foreach (var cell in mItemList)
        {
            // Cards out of play keep their hidden cells, so they can appear later without a
            // rebuild.
            cell.Active = cell.Info.IsInPlay();
            cell.DrawInfo();
            cell.SetInfo();
        }

        // This relies on Active as set in the loop above; hidden cards count in neither number.
        var shown = mItemList.FindAll(cell => cell.Active);
        cardCntText.Text = $"{shown.Count(cell => CardExtension.OwnedLevel(cell.Idx) > 0)}/{shown.Count}";
    }

    private void DrawInven()
    {
        var cards = Tables.Get<Card>().DataList;
        mItemList.Provide(cards.Count, InventoryScroll.Content);
        foreach (var (cell, card) in mItemList.Zip(cards))
        {
            cell.Init(card.idx, true);
            cell.SetItemListener(OpenCardUpgradePopup);
        }
    }

    private void ExchangeCard() => GameRoot.Instance.UISystem.OpenUI<PopupCardExchange>(OnClose: SetInven);

    private void OpenCardUpgradePopup(int cardIdx) => PopupCardUpgrade.Open(cardIdx, SetInven);
}
