/*
 * Follows a prisoner's money through a small prison: the gate and each room that serves the
 * prisoner add to what they are worth, leaving at the end room moves that sum to Stored, and the
 * bus turns stored money into Money. The tests tap slots and run the game until a state is
 * reached, so the order of taps and waits is part of each case. The later ones cover the popup
 * that collects the stored money at once. Table values, LetOneIn and Serve come from SmallPrison.
 */
using Clinkworks.Workbench;

namespace Clinkworks.Tests;

public sealed class ProductionTests : SmallPrison
{
    [Fact]
    public void APrisonerGathersEveryRoomsValueAndTheBusPaysIt()
    {
        Game.OpenAllRooms();
        var prisoner = LetOneIn();
        Serve(Search);
        Serve(Mugshot);
        Game.RunUntil(() => prisoner.cur_level == 2);
        Assert.Equal(["Search", "Mugshot"], prisoner.Figure.Skin.Names.Except(PrisonerObj.spineSkinDefault));
        Assert.True(prisoner.compParticle.Active);

        Game.RunUntil(() => Bus.Hint.Active);
        // The worth is 10 from the gate, 100 from Search and 1,000 from Mugshot, and none of it is
        // spendable until the bus has run.
        Assert.Equal((1110, 0), (Stored, Money));
        Assert.False(prisoner.Active);

        Game.Click(Bus.btnSlot);
        Game.RunUntil(() => Bus.isProcessing);
        // While the bus is under way Stored still holds its load, but the sign already leaves it
        // out: 1,110 less the 1,000 aboard shows 110.
        Assert.Equal((1110, "110"), (Stored, Game.EndRoom.storeMoneyText.Text));
        Game.RunUntil(() => Money > 0);
        Assert.Equal((110, 1000), (Stored, Money));
        Assert.True(Bus.isWait);
    }

    [Fact]
    public void TheBusTakingsRiseBesideTheTapHintThatAsksForTheNextLoad()
    {
        Game.OpenAllRooms();
        LetOneIn();
        Serve(Search);
        Serve(Mugshot);
        Game.RunUntil(() => Bus.Hint.Active);
        Game.Click(Bus.btnSlot);
        Game.Board.GotoRoom(Game.EndRoom.RoomIndex);
        Game.RunUntil(() => Money > 0);

        var asked = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Step();
            asked += Bus.Hint.ActiveInScene ? 1 : 0;
            Assert.DoesNotContain(Legibility.Faults(Game.World), fault => fault.Contains(nameof(GetPoint)));
        }

        // At least half of the frames must have had the hint in the scene, or the legibility check
        // above would have proved little.
        Assert.InRange(asked, 20, 40);
    }

    [Fact]
    public void APrisonerWhoFindsNoIdleSlotPassesEveryLaterRoom()
    {
        Game.OpenAllRooms();
        LetOneIn();
        LetOneIn();
        // Nobody taps Search, so the first prisoner holds its one open slot and the second walks
        // on, past Mugshot too although that slot is empty, bringing just the gate's 10.
        Game.RunUntil(() => Stored > 0, 60);
        Assert.Equal(10, Stored);
        Assert.True(Room(Search).getSlot(0)!.isWait);
        Assert.True(Room(Mugshot).getSlot(0)!.isEmptySlot);
    }

    /// <summary>
    /// Loading takes the load's share of the bus's 1,000 times the 2 seconds of
    /// money_transfer_time: 500 takes 1 second, while 2,500 is cut to 1,000 and takes 2. The load
    /// of 3 is over almost at once and rests on the tolerance of 0.05.
    /// </summary>
    [Theory]
    [InlineData(1000, 2.0, 1000)]
    [InlineData(2500, 2.0, 1000)]
    [InlineData(500, 1.0, 500)]
    [InlineData(3, 0.02, 3)]
    public void TheBusLoadsForAsLongAsItIsFull(int stored, double seconds, int load)
    {
        Game.Player.EarnStoreMoney(stored);
        Game.Click(Bus.btnSlot);
        var start = Time.Now;
        Game.RunUntil(() => Bus.isProcessing);
        Assert.Equal(seconds, Time.Now - start, 0.05);
        Assert.Equal(load, Game.Player.InBusMoney);
    }

    [Fact]
    public void AQuitInTheMiddleOfATripLosesNothing()
    {
        Game.Player.EarnStoreMoney(700);
        Game.Click(Bus.btnSlot);
        Game.RunUntil(() => Bus.isProcessing);
        // The 700 must come back as stored, since the load is not taken off Stored before the bus
        // pays.
        Game.Restart();
        Game.WaitForBoard();
        Assert.Equal((700, 0), (Stored, Money));
        Assert.True(Bus.isWait);
    }

    [Fact]
    public void SeatingAJailerStartsTheWaitingSlotAndEndsTheTaps()
    {
        Game.OpenAllRooms();
        LetOneIn();
        var slot = Room(Search).getSlot(0)!;
        Game.RunUntil(() => slot.Hint.Active);

        // Seating must start the slot that was already waiting. No tap is made from here on, so
        // Money can rise only if the rooms and the bus run themselves.
        Game.SeatJailers();
        Assert.True(slot.isProcessing);
        Assert.False(Room(Search).Panel.AutoBtn.Active);
        Game.RunUntil(() => Money > 0, 60);
    }

    [Fact]
    public void APopupStopsTheAnimationsButNotTheWalkAndAReusedPrisonerMovesAgain()
    {
        var prisoner = LetOneIn();
        var popup = Game.Open<PopupGetAllAtOnce>();
        var place = prisoner.Node.Position;
        Game.Run(0.5);
        Assert.True(prisoner.Figure is { Frozen: true, ActiveInScene: true });
        Assert.NotEqual(place, prisoner.Node.Position);

        // Leaving the stage with the popup still open takes a frozen prisoner off the map; the
        // next one let in must be that same object with its freeze lifted.
        Game.GoToStage(1);
        Game.Close(popup);
        Assert.Same(prisoner, LetOneIn());
        Assert.False(prisoner.Figure.Frozen);

        Game.RunUntil(() => !prisoner.Active);
        LetOneIn();
        Assert.Single(Game.Board.prisonerList);
    }

    [Fact]
    public void APrisonerTakenOffTheMapWhileEnteringASlotStaysInThePool()
    {
        Game.OpenAllRooms();
        var prisoner = LetOneIn();
        Game.RunUntil(() => Room(Search).getSlot(0)!.isWaitProcessing);
        Game.GoToStage(1);
        // The two seconds give any step still pending for the slot its chance to pull the prisoner
        // back out or to pay.
        Game.Run(2);
        Assert.Equal("Pool", prisoner.Node.Parent!.Name);
        Assert.Equal(0, Stored);
    }

    [Fact]
    public void TheQueueIsBackInItsPlacesAfterEveryoneHasHadATurn()
    {
        var queue = Game.Entrance.Node.GetAll<EntranceQueue>().Single();
        // ToList takes the snapshot now; left lazy, the query would read the positions after the
        // moves and compare them with themselves.
        var before = queue.Members.Select(member => (member, member.Position, member.Alpha)).ToList();
        before.ForEach(_ => LetOneIn());
        Game.Run(1.5);
        Assert.Equal(before, queue.Members.Select(member => (member, member.Position, member.Alpha)));
    }

    [Fact]
    public void CollectAllLeavesTheBusWhatItTookEvenWhenItsCapacityShrinks()
    {
        Game.MakeVip();
        Game.Root.BuffManager.SetBoostEndTime(Config.BOOST_TOKE_ITEM);
        Game.Player.EarnStoreMoney(2500);
        Game.Click(Bus.btnSlot);
        Game.Skip(TimeSpan.FromSeconds(200));
        // The boost had doubled the bus to 2,000, which it loaded. The skipped 200 seconds outlast
        // the boost's 100, so the capacity falls back to 1,000 with the larger load still aboard.
        Game.RunUntil(() => Game.EndRoom.CurUpgradeInfo.ObjectValue == 1000);

        Game.Click(Game.EndRoom.storeMoneySign);
        Game.Click(Game.WaitFor<PopupGetAllAtOnce>().VipBtn);
        // Only the 500 outside the bus is collected at once; the 2,000 aboard is paid by the trip
        // itself.
        Assert.Equal((2000, 500), (Stored, Money));
        Game.RunUntil(() => !Bus.IsBusy);
        Assert.Equal((0, 2500), (Stored, Money));

        Game.Player.EarnStoreMoney(400);
        Game.Click(Bus.btnSlot);
        Assert.Equal(0, PopupGetAllAtOnce.AmountOnOffer);
    }

    [Fact]
    public void CollectAllWithNothingAtTheGateSaysSoUntilTheTakingsArrive()
    {
        var popup = Game.Open<PopupGetAllAtOnce>();
        Assert.Equal((Texts.Get("str_collect_all_none_desc"), false), (popup.Description.Text, popup.GetStoreMoneyBtn.Interactable));
        Game.Player.EarnStoreMoney(2500);
        Assert.Equal((Texts.Get("str_collect_all_desc"), true), (popup.Description.Text, popup.GetStoreMoneyBtn.Interactable));
    }

    [Fact]
    public void CollectAllPaysOnlyForAWholeAdvertAndSendsTheWaitingBusAway()
    {
        Game.Player.EarnStoreMoney(2500);
        var popup = Game.Open<PopupGetAllAtOnce>();
        Game.Click(popup.GetStoreMoneyBtn);
        Game.SkipAdvert();
        Assert.Equal(0, Money);

        Game.CloseAllPopups();
        Game.Click(Game.Open<PopupGetAllAtOnce>().GetStoreMoneyBtn);
        Game.FinishAdvert();
        Game.Run(3);
        Assert.Equal((0, 2500, "0"), (Stored, Money, Game.EndRoom.storeMoneyText.Text));
        Assert.True(Bus.isEmptySlot);
        // Both adverts are logged, the skipped one too, though only the finished one paid.
        Assert.Equal(["ref=bus skip=Y", "ref=bus skip=N"], Game.Analytics("m_ad_reward").Select(sent => sent[sent.IndexOf("ref=")..]));
    }

    [Fact]
    public void BuyingVipFromCollectAllsBannerSwapsTheAdvertForTheVipButton()
    {
        Game.Player.EarnStoreMoney(2500);
        var popup = Game.Open<PopupGetAllAtOnce>();
        Game.Click(popup.VipBannerBtn);
        Game.Buy(Game.WaitFor<PopupVip>().vip.PurchaseBtn);
        Game.RunUntil(() => Game.CanClick(popup.VipBtn));
        Assert.False(popup.GetStoreMoneyBtn.Active);
        Assert.False(popup.VipBannerBtn.Active);

        Game.Click(popup.VipBtn);
        Game.Run(3);
        Assert.Equal((0, 2500), (Stored, Money));
        Assert.Equal(["m_click_vip stage=001 season=000 ref=storeAds"], Game.Analytics("m_click_vip"));
        Assert.Empty(Game.Analytics("m_ad_reward"));
    }
}
