/*
 * Gives the card tests a shared set of cards, ways to open the card screens, and tables with easy
 * sums. The constructor sets Edit as the table change; a test needing more adds to EditTables
 * before it first uses Game. Rooms and SeatedIn count only the rooms for these cards, by position
 * in that list and not by RoomIndex.
 */
namespace Clinkworks.Tests;

/// <summary>
/// Round numbers for cards: level n asks for 10 n hot dogs and 2 n copies in all, a copy costs 20 gems and a hot dog 2.
/// Every room has two seats, and runs by itself with one card of level 2.
/// </summary>
public abstract class CardTest : ShopTest
{
    protected const int Plain = 41201, OtherPlain = 41202, Rare = 41206, Unique = 41210, Sleuth = 41501;

    protected CardTest() => EditTables = Edit;

    /// <summary>The rooms that the cards above fit.</summary>
    protected List<PrisonRoom> Rooms =>
        [.. Game.Board.Rooms.Where(room => Tables.Get<RoomInfo>().GetData(room.RoomIndex).card_type == (int)Config.E_CARDTYPE.Mental)];

    protected static Config.RewardItem Hotdogs(int count) => new(Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX, count);

    protected static PopupGacha.GachaData Draw(int card, int copies) => new() { ItemIdx = card, ItemCnt = copies };

    /// <summary>
    /// A card the player does not have reads as level 0 with no copies, which keeps it apart from
    /// an owned card without spares.
    /// </summary>
    protected (int Level, int Copies) Held(int card) =>
        Player.GetManagerData(card) is { } held ? (held.ManagerLv, held.ManagerCount) : (0, 0);

    protected List<int> SeatedIn(int room) => GameRoot.RoomData(Rooms[room].RoomIndex)!.SeatedCards();

    protected string? Toast() => Game.WaitFor<ToastMessagePopup>().Context.Text;

    protected PopupCardInventory OpenInventory()
    {
        Game.Click(Game.UI.GetUI<HUDBottom>()!.InvenBtn);
        return Game.WaitFor<PopupCardInventory>();
    }

    protected PopupCardUpgrade OpenCard(int card)
    {
        // Single fails the test when the card is missing from the inventory or listed twice, so
        // the card must be given first.
        Game.Click(Cells<ItemCard>(OpenInventory()).Single(cell => cell.Idx == card));
        return Game.WaitFor<PopupCardUpgrade>();
    }

    private static void Edit(Tables tables)
    {
        var (stages, cards, values) = (tables.GetTable<StageInfo>(), tables.GetTable<Card>(), tables.GetTable<CardUpgrade_Value>());
        // One card of level 2 is enough for a room to run by itself, in every stage.
        stages.Fill([.. stages.DataList.Select(row => row with { card_level = 2, card_count = 1 })]);
        cards.Fill([.. cards.DataList.Select(row => row with { gem_price = 20, point = row.grade == 1 ? 3 : 5, buff_object = -1 })]);
        // For example, leaving level 2 takes 20 hot dogs and 4 copies.
        values.Fill([.. values.DataList.Select(row => row with { upgrade_cost = 10 * row.level, need_card_count = 2 * row.level })]);
        // The second seat opens at the stage being played and the third one stage later, which
        // leaves two seats.
        tables.GetTable<ContentsOpen>().Change("jailer_2nd_slot", row => row with { value = Stage });
        tables.GetTable<ContentsOpen>().Change("jailer_3rd_slot", row => row with { value = Stage + 1 });
        tables.GetTable<Define>().Change("hotgot_gem_price", row => row with { value = 2 });
        tables.GetTable<Define>().Change("card_exchange_save_time", row => row with { value = 1800 });
        // The stake-out card grows by percentages instead: each level multiplies the find by 1.1,
        // the step in copies by 1.5 and the price by 1.3, starting from 100, 10 and 100.
        tables.GetTable<CardUpgrade_Produce>().Change(Sleuth, row => row with
        {
            max_level = 4,
            time = 600,
            reward_type = (int)Config.RewardType.Currency,
            reward_idx = Config.HOTDOG_ITEM_IDX,
            reward_value = 100,
            value_upgrade = 110,
            need_card_count = 10,
            count_upgrade = 150,
            upgrade_cost = 100,
            cost_upgrade = 130,
        });

        // On the card tab a short wait comes before a long one.
        var offers = tables.GetTable<CardExchange>();
        // The hot dog offer takes an hour and pays 80; start_stage 1 keeps the offers from
        // depending on the stage a test plays.
        var hotdogs = FirstOffer(ExchangeData.HotdogExchange) with { need_point = 10, reward_value = 80, time = 3600, start_stage = 1 };
        var card = FirstOffer(ExchangeData.CardExchange) with { need_point = 10, time = 600, start_stage = 1 };
        offers.Fill([hotdogs, card, card with { idx = card.idx + 1, reward_idx = 1, time = 7200 }]);
        tables.GetTable<RandomGroup>().Set(new() { group = 1, reward_type = 2, reward_idx = Unique, reward_value = 1, ratio = 1 });

        // Copies a row of the main game, stage_type 0, so the fields not named above keep the
        // table's own values. First throws if there is no such row.
        CardExchangeData FirstOffer(int type) => offers.DataList.First(row => row.stage_type == 0 && row.type == type);
    }
}
