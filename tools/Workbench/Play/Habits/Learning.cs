/*
 * Buys ability levels for as long as the mini coins last, in a single opening of the popup.
 * NextAbility chooses again after every tap, since a purchase changes both the balance and the
 * prices. When it finds nothing at the start, the popup is not opened.
 */
namespace Clinkworks.Workbench;

/// <summary>Spends mini coins on the cheapest ability.</summary>
public sealed class Learning(Hands hands) : Habit(hands)
{
    public override TimeSpan Rest => TimeSpan.FromMinutes(3);

    public override bool Act()
    {
        if (GameRoot.isEventMode || !IsOpen("ability") || NextAbility() == null)
            return false;

        var rows = Hands.Open<PopupAbility>(Hands.Bar.AbilityBtn).buffList;
        while (NextAbility() is { } ability)
            Hands.Tap(rows.First(row => row.abilityIdx == ability).lvUpBtn);
        return true;
    }

    /// <summary>
    /// A cost of 10 and an upgrade_cost of 5 make 20 at level 2. The cast to int? turns an empty
    /// result into null, not 0, and null is what ends Act's loop.
    /// </summary>
    private int? NextAbility() =>
        (from ability in Tables.Get<Ability>().DataList
         let level = Player.GetAbilityData(ability.idx)?.AbilityLv ?? 0
         let price = ability.cost + level * ability.upgrade_cost
         where level <= ability.max_level && price <= Player.MiniCoin.Value
         orderby price
         select (int?)ability.idx).FirstOrDefault();
}
