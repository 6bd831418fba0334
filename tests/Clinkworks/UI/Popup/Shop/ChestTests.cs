/*
 * Opens chests with keys, gems and adverts in a running game, and compares the cards shown, the
 * balances and the logged lines with what the tables promise. Tests reach the shop through Chests
 * and OpenPopup, which look its cells up again on each call, so they keep working after a restart
 * or a reload. The draw of ten cards from a rigged group is checked directly on ChestDraws.
 */
using static Clinkworks.PopupShop;

namespace Clinkworks.Tests;

public sealed class ChestTests : ShopTest
{
    private const int Silver = 60002;
    private const int NormalCard = 41101;
    private const int RareCard = 41103;
    private const int UniqueCard = 41105;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_priced_chest_gives_the_cards_that_it_shows(bool inEvent)
    {
        if (inEvent)
            Game.EnterEvent();

        Give(Gems(10_000));
        // The first chest is left out because this loop expects each one to cost gems. The 10,000
        // gems have to cover ten tries of all the others.
        foreach (var chest in ChestDraws.OnSale().Skip(1))
        {
            var gems = Player.Cash.Value;
            Game.Click(OpenPopup(chest.idx).TenTryBtn);
            var box = Game.WaitFor<PopupGacha>();
            Assert.Equal(gems - 10 * chest.gem_price, Player.Cash.Value);
            Assert.Contains(box.RandomGroupDatas, card => Tables.Get<Card>().GetData(card.ItemIdx).grade == chest.guarantee_grade);
            // AssertGives takes its snapshot while the popup is still open, so the cards must
            // reach the player when the popup hides, and no earlier.
            AssertGives([.. box.RandomGroupDatas.Select(card => Copies(card.ItemIdx, card.ItemCnt))], box.Hide);
        }
    }

    /// <summary>
    /// With price_value 2 and gem_price 7, ten tries cost 20 keys or 70 gems. Holding 19 keys is
    /// one short, so all 19 stay and the full 70 gems are paid; there is no mixed payment.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0, 0, "used=1 idx=60002 count=1")]
    [InlineData(1, false, 1, 7, "used=0 idx=60002 count=1")]
    [InlineData(20, true, 0, 0, "used=1 idx=60002 count=10")]
    [InlineData(19, true, 19, 70, "used=0 idx=60002 count=10")]
    public void Keys_pay_for_all_the_tries_or_none_and_a_second_tap_pays_nothing(
        int keys, bool tenTries, int keysLeft, int gemsPaid, string logged)
    {
        EditTables = tables => tables.GetTable<ShopChest>().Change(Silver, row => row with { price_value = 2, gem_price = 7 });
        Give(Item(Config.NORMAL_KEY_ITEM_IDX, keys), Gems(500));
        var (gems, popup) = (Player.Cash.Value, OpenPopup(Silver));

        var button = tenTries ? popup.TenTryBtn : popup.OneTryBtn;
        Game.Click(button);
        // Raises the button's event again without Game.Click. A second payment would break the
        // balances below, and a second logged line would fail Assert.Single.
        button.RaiseClicked();

        Assert.Equal((keysLeft, gems - gemsPaid), (Player.GetItemData(Config.NORMAL_KEY_ITEM_IDX)!.Count, Player.Cash.Value));
        Assert.EndsWith(logged, Assert.Single(Game.Analytics("m_open_box")));
    }

    [Fact]
    public void A_refused_tap_spends_nothing_and_leaves_the_chest_to_be_opened()
    {
        Give(Item(Config.NORMAL_KEY_ITEM_IDX, 1));
        var popup = OpenPopup(Silver);
        // The empty list means that nothing may change. The same popup is tapped again below, so
        // the refusal must leave it usable with its one key.
        AssertGives([], () => Game.Click(popup.TenTryBtn));
        Game.Close(Game.WaitFor<PopupInsufficient>());

        Game.Click(popup.OneTryBtn);
        Assert.Single(Game.WaitFor<PopupGacha>().RandomGroupDatas);
    }

    /// <summary>
    /// Grade 2 is promised. A normal or a unique card drawn every time gives 9 copies plus 1 rare,
    /// so a unique card does not satisfy the promise; when the rare card is drawn every time, all
    /// 10 stay.
    /// </summary>
    [Theory]
    [InlineData(NormalCard, new[] { NormalCard, 9, RareCard, 1 })]
    [InlineData(UniqueCard, new[] { UniqueCard, 9, RareCard, 1 })]
    [InlineData(RareCard, new[] { RareCard, 10 })]
    public void Ten_tries_hold_a_card_of_exactly_the_promised_grade(int alwaysDrawn, int[] expected)
    {
        const int group = 1;
        EditTables = tables =>
        {
            foreach (var card in new[] { NormalCard, RareCard, UniqueCard })
            {
                // A single non-zero ratio makes the draw predictable. The rare card has ratio 0 in
                // the first two cases, so its one copy can only come from the guarantee.
                tables.GetTable<RandomGroup>().Set(
                    new() { group = group, reward_type = 2, reward_idx = card, reward_value = 1, ratio = card == alwaysDrawn ? 1 : 0 });
            }
        };
        // First use of Game in this test, so it boots the game with EditTables applied.
        // ChestDraws.Open is static and would not trigger that by itself.
        Game.Step();

        var cards = ChestDraws.Open(new ShopChestData { random_group = group, guarantee_grade = 2 }, 10);

        Assert.Equal(expected, cards.SelectMany(card => new[] { card.ItemIdx, card.ItemCnt }));
    }

    [Fact]
    public void The_free_chest_needs_a_whole_advert_and_comes_back_after_its_wait()
    {
        var wait = TimeSpan.FromSeconds(Game.Shop.free_chest_cooltime);
        Game.Click(FreeButton());
        Game.SkipAdvert();
        Game.Click(FreeButton());
        Game.FinishAdvert();
        Game.WaitFor<PopupGacha>();

        // One minute short of the wait leaves room for the seconds that Restart itself runs, and
        // shows that the wait outlives a restart.
        Restart(wait - TimeSpan.FromMinutes(1));
        Assert.False(Game.CanClick(FreeButton()));
        Game.MakeVip();
        Pass(TimeSpan.FromMinutes(1));
        Game.Click(Chests().VipBtn);

        Assert.False(Cells<ShopComponentRandomBox>(Game.UI.GetUI<PopupShop>()!).Single().VipBtn.Active);
        // The skipped advert is logged but gave no chest, and the VIP claim without an advert is
        // logged as skip=N too.
        Assert.Equal(["skip=Y", "skip=N", "skip=N"], Game.Analytics("m_ad_reward").Select(line => line.Split("ref=chest_4h ")[1]));
    }

    [Fact]
    public void The_shelf_follows_the_keys_of_the_present_save_and_opens_the_free_chest_once()
    {
        Assert.Equal("0", Chests().GoldKeyText.Text);
        Give(Item(Config.GOLD_KEY_ITEM_IDX, 3));
        Assert.Equal("3", Chests().GoldKeyText.Text);
        Game.CloseAllPopups();

        ServerDataManager.Instance.SaveDataToServer();
        Game.RunUntil(() => !Game.IsLocked);
        // The upload has to finish first, or the 3 keys would be missing from the loaded save.
        // After loading, 2 more must make 5 on a shelf that is already open.
        ServerDataManager.Instance.LoadDataFromServer(sceneReset: true);
        Game.RunUntil(() => !Game.IsLocked);
        Game.WaitForBoard();
        Game.CloseAllPopups();
        Game.MakeVip();
        Pass(TimeSpan.Zero);

        var chests = Chests();
        Give(Item(Config.GOLD_KEY_ITEM_IDX, 2));
        Assert.Equal("5", chests.GoldKeyText.Text);
        Game.Click(chests.VipBtn);
        // A chest that answered one tap twice after the reload would log two lines here.
        Assert.Single(Game.Analytics("m_ad_reward"));
    }

    private ShopComponentRandomBox Chests() => Cells<ShopComponentRandomBox>(Game.OpenShop(ShopTab.Chest)).Single();

    private Button FreeButton() => Cells<RandomBox>(Chests())[0].ADBtn;

    private PopupChest OpenPopup(int chestIdx)
    {
        var box = Cells<RandomBox>(Chests()).Single(box => box.TableIdx == chestIdx);
        // A chest shows either its key button or its cash button, and both lead to the same popup.
        Game.Click(box.KeyBtn.Active ? box.KeyBtn : box.CashBtn);
        return Game.WaitFor<PopupChest>();
    }
}
