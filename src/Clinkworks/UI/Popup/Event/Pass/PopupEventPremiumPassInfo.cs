/*
 * Shows what the two event passes contain and cost, and starts the store purchase of either.
 * OnShowBefore refills the labels and cells made by Build from the tables at each showing. Both
 * buttons go through Buy, which closes the popup whether the purchase is granted or fails. Only
 * the premium pass has rewards to hand over here, and that happens after the popup has been told
 * to hide.
 */
namespace Clinkworks;

/// <summary>Sells the two event passes. Its callers look at the pass flags when it closes.</summary>
[UIPath("UI/Popup/PopupEventPremiumPassInfo")]
public sealed partial class PopupEventPremiumPassInfo : UIBase
{
    private const int PassOffer = 90002;
    private const int PremiumPassOffer = 90003;
    private const int WelcomePerk = 1;
    private const int TicketPerk = 2;
    private const int SecondsInAnHour = 3600;

    private readonly List<Label> TitleTexts = [];
    private readonly List<Label> DescTexts = [];
    /// <summary>
    /// Its length sets how many welcome cells Build makes. Rewards beyond the third are paid but
    /// get no cell.
    /// </summary>
    private readonly ItemGoodsReward[] premiumReward = new ItemGoodsReward[3];
    private RewardShelf RewardScroll = null!;
    internal Button PassBtn = null!;
    internal Button PremiumPassBtn = null!;
    private Label PassPrice = null!;
    private Label PremiumPrice = null!;
    private Label TicketCnt = null!;

    private static GameRoot Game => GameRoot.Instance;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        DrawPassReward();
        DrawPremiumPassReward();
    }

    private static string ProductOf(int offer) => Tables.Get<ShopVIP>().GetData(offer).purchase_key;

    private static List<Config.RewardItem> RewardsOf(int perk)
    {
        var row = Tables.Get<EventPass>().GetData(perk);
        // The three reward columns are parallel lists, and reward_idx sets the count, so the other
        // two must be at least as long.
        return [.. row.reward_idx.Select((idx, i) => new Config.RewardItem(row.reward_type[i], idx, row.reward_value[i]))];
    }

    private void DrawPassReward()
    {
        // Takes the event manager's current event, since the pass can be bought from the normal
        // game too. The shelf gets one pass reward for each level of that event's ladder.
        RewardScroll.Show(EventLadder.Of(Game.EventManager.current_opend_event).ConvertAll(EventLadder.PassReward));
        PassPrice.Text = StorePrice.Of(ProductOf(PassOffer));
    }

    private void DrawPremiumPassReward()
    {
        // Rows and labels are paired by position and Zip stops at the shortest list, so a row
        // without a Perk card of its own is not shown.
        foreach (var (perk, title, desc) in Tables.Get<EventPass>().DataList.Zip(TitleTexts, DescTexts))
        {
            title.Text = Texts.Get(perk.title);
            // The reset is in seconds and the text wants hours: 7200 puts 2 into the description.
            // Without a reset the text is used as it stands.
            desc.Text = perk.reset > 0 ? Texts.Format(perk.desc, perk.reset / SecondsInAnHour) : Texts.Get(perk.desc);
        }

        foreach (var (cell, reward) in premiumReward.Zip(RewardsOf(WelcomePerk)))
            cell.Set(reward);

        // Only the first reward of this perk counts, both here and when it is handed over, so the
        // row needs at least one.
        TicketCnt.Text = $"x{RewardsOf(TicketPerk)[0].count}";
        PremiumPrice.Text = StorePrice.Of(ProductOf(PremiumPassOffer));
    }

    private void OnClickPass() => Buy(PassOffer, "eventPass");

    private void OnClickPremiumPass() => Buy(PremiumPassOffer, "eventPassPremium", HandOverPremiumRewards);

    /// <summary>
    /// The delegates run in order, Hide and then the handover. With no handover the sum is just
    /// Hide.
    /// </summary>
    private void Buy(int offer, string kind, Action? bought = null) =>
        StorePurchase.Buy(ProductOf(offer), offer, kind, "popup", grant: Hide + bought, failed: Hide);

    // They are the event's own, even when the pass is bought from the normal game.
    private void HandOverPremiumRewards()
    {
        List<Config.RewardItem> rewards = [.. RewardsOf(WelcomePerk), RewardsOf(TicketPerk)[0]];
        foreach (var (type, idx, count) in rewards)
            Game.UserData.SetEventReward(isEventMode: true, type, idx, count);

        // The loop above has done the paying, and this is only the show. In event mode each reward
        // flies to its own counter, otherwise all go to the door to the other game.
        RewardFlights.Fan(rewards, Node.WorldPosition, GameRoot.isEventMode ? null : RewardFlights.OtherGame);
    }
}
