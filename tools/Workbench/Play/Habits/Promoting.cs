/*
 * Chooses one card per Act and raises it one level through the card inventory. HasCopies keeps the
 * cards that are below their top level and have enough copies, and HoldsUpItsRoom moves some of
 * them to the front. Hot dogs are compared only with the price of the winner.
 */
namespace Clinkworks.Workbench;

/// <summary>Levels up cards: first those that would make their room automatic, then the cheapest.</summary>
public sealed class Promoting(Hands hands) : Habit(hands)
{
    public override TimeSpan Rest => TimeSpan.FromSeconds(30);

    private static Card Cards => Tables.Get<Card>();

    public override bool Act()
    {
        // Descending order puts true before false. If the first card is too dear, Act gives up and
        // does not try a cheaper one.
        var best = Player.CurManagerData.Where(HasCopies)
            .OrderByDescending(HoldsUpItsRoom).ThenBy(card => Need(card).needCurrency).FirstOrDefault();
        if (best == null || Need(best).needCurrency > Player.Hotdog.Value)
            return false;

        var inventory = Hands.Open<PopupCardInventory>(Hands.Bar.InvenBtn);
        var cell = inventory.mItemList.First(cell => cell.Idx == best.ManagerIdx);
        Hands.Tap(Hands.Open<PopupCardUpgrade>(cell.Node).upgradeBtn);
        return true;
    }

    private static Config.CardUpgradeInfo Need(ManagerData card) => Cards.GetUpgradeData(card.ManagerIdx, card.ManagerLv);

    private static bool HasCopies(ManagerData card) =>
        card.ManagerLv < Cards.GetData(card.ManagerIdx).MaxLevel() && card.ManagerCount >= Need(card).needCard;

    private static bool HoldsUpItsRoom(ManagerData card) =>
        Cards.getEquipRoom(card.ManagerIdx) is > 0 and var room && !new Workplace(room).IsAutomatic;
}
