/*
 * Photographs the cards and the popups around them. Most scenes start from Staffed, which boots
 * the board and hands out a fixed mix of cards, and then add the few cards or the cash that their
 * popup needs before opening it. From there they click as a player would, and Take hands back the
 * popup it photographed so that the next click can go to it. Faces needs no player's cards and
 * draws straight from the table.
 */
namespace Clinkworks.Workbench;

/// <summary>Every card, the box that brings it, and the screens that seat, raise and trade it.</summary>
public static class CardScenes
{
    private const int GoldChest = 60003;
    private const int Sleuth = 41501;

    [GalleryScene]
    public static void Faces(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard();
        // Twenty cards in four columns make five rows to a picture; 45 cards would give pages of
        // 20, 20 and 5.
        foreach (var (page, cards) in Tables.Get<Card>().DataList.Chunk(20).Index())
        {
            var grid = Kit.Grid(4).Spaced(22);
            var sheet = game.World.Root.Add(new Box(Tone.Navy.Base).Stretched().With(grid).Having(new Canvas(SortingLayer.System)));
            foreach (var card in cards)
                View.Create<CardFace>(grid).Show(card.idx);

            game.Run(0.5);
            shoot.Take($"Cards.{page + 1}");
            sheet.Destroy();
        }
    }

    [GalleryScene]
    public static void Box(Shoot shoot)
    {
        var game = Staffed(shoot, 8);
        game.Player.EarnCash(500);
        PopupGacha.Open(GoldChest, [Draw(41301, 1), Draw(41212, 1), Draw(41206, 2)], _ => { }, repeatChestIdx: GoldChest);
        var box = game.WaitFor<PopupGacha>();
        game.Run(1);
        shoot.Take("PopupGacha");
        game.Click(box.pushBtn);
        game.Run(0.7);
        shoot.Take("PopupGacha.card");
        game.Click(box.pushBtn);
        game.Run(1.6);
        shoot.Take("PopupGacha.special");
        // Skipping does not end the box at once: the popup for a new card comes first, and SkipBox
        // then carries the box on to its result.
        game.Click(box.skipBtn);
        game.Run(1.2);
        shoot.Take<PopupNewCard>();
        game.SkipBox(box);
        game.Run(1.2);
        shoot.Take("PopupGacha.result");
        game.Close(box);

        // These ten cards are taken from the player's own, so none of them is new to the player,
        // unlike in the box above.
        PopupGacha.Open(PopupGacha.RewardBox, [.. game.Player.ManagerData.Take(10).Select(card => Draw(card.ManagerIdx, 2))],
            byAdvert: true);
        game.SkipBox(game.WaitFor<PopupGacha>());
        game.Run(1.2);
        shoot.Take("PopupGacha.advert");
    }

    [GalleryScene]
    public static void Equip(Shoot shoot)
    {
        var game = Staffed(shoot, 8);
        game.OpenAllRooms(2, 30);
        var rooms = game.Board.Rooms.Where(room => Tables.Get<RoomInfo>().GetData(room.RoomIndex).card_type == 3).ToList();
        // The card whose buff belongs to the first of these rooms. The scene needs two rooms of
        // this card type and one such card in the table.
        var atHome = Tables.Get<Card>().DataList.Find(card => card.buff_object == rooms[0].RoomIndex).idx;
        game.GiveCard(atHome, 6);
        // Seating this card in another room first makes picking it below a move between rooms,
        // which is what brings up PopupCardChange at the end.
        game.Seat(rooms[1].RoomIndex, 41310);
        var screen = game.OpenSeats(rooms[0]);
        shoot.Take("PopupEquipCard.empty");
        game.PickCard(screen, atHome);
        game.PickCard(screen, 41310);
        game.Click(screen.GetLoadCardItem(1)!.Card);
        game.Run(0.5);
        shoot.Take("PopupEquipCard");
        game.Click(screen.sortingDropdown);
        game.Run(0.4);
        shoot.Take("PopupEquipCard.sorting");
        // Closing with picks that are not yet applied asks for confirmation, so the close button
        // is the way to PopupEquipCloseConfirm.
        game.Click(screen.CloseButton!);
        game.Click(shoot.Take<PopupEquipCloseConfirm>().okBtn);
        game.Run(0.5);
        game.Click(shoot.Take<PopupCardChange>().changeBtn);
        game.Run(1.7);
        shoot.Take("Cards.seated");
    }

    [GalleryScene]
    public static void EventEquip(Shoot shoot)
    {
        var game = shoot.Game.BootToEvent(1);
        game.GiveCard(41901, 3, 2);
        game.GiveCard(41903);
        var screen = game.Open<PopupEquipCard>(popup => popup.Init(game.Player.EvtRouletteData.RouletteIdx));
        game.Click(screen.AutoEquipBtn);
        shoot.Take("PopupEquipCard.station");
        game.Click(screen.ApplyBtn);
        game.Run(1.5);
        shoot.Take("Cards.station");
    }

    [GalleryScene]
    public static void Upgrade(Shoot shoot)
    {
        var game = Staffed(shoot, 8);
        game.GiveCard(41210, 2, 1);
        game.GiveCard(41106, Config.MAX_MANAGER_LEVEL);
        game.Player.EarnCash(900);
        game.Open<PopupCardInventory>();
        shoot.Take("PopupCardInventory");
        // The state only names the picture. The first card is at its top level because it was
        // given so above.
        foreach (var (card, state) in new[] { (41106, "max"), (Sleuth, "stakeout"), (Config.MINIGAME_CARD_IDX, "scratch") })
        {
            PopupCardUpgrade.Open(card);
            game.Close(shoot.Take<PopupCardUpgrade>(state));
        }

        PopupCardUpgrade.Open(41210);
        var screen = shoot.Take<PopupCardUpgrade>();
        // The first click leads to PopupCharge instead of a new level; only after the purchase
        // there does the second click raise the card.
        game.Click(screen.upgradeBtn);
        game.Click(shoot.Take<PopupCharge>().PurchaseBtn);
        game.Run(2);
        game.Click(screen.upgradeBtn);
        game.Run(2.4);
        shoot.Take<PopupLevelUpCard>();
    }

    [GalleryScene]
    public static void Exchange(Shoot shoot)
    {
        var game = Staffed(shoot, 8);
        var screen = game.Open<PopupCardExchange>();
        // Zip stops at the shorter side, so a tab without a name here would go without a picture.
        foreach (var (tab, name) in screen.tapToggles.Zip(["hotdogs", "card"]))
        {
            game.Click(tab);
            game.Click(screen.autoSelectBtn);
            shoot.Take($"PopupCardExchange.{name}");
            game.Click(screen.exchangeBtn);
            game.Click(shoot.Take<PopupCardExchangeConfirm>(name).ExchangeBtn);
            game.Skip(TimeSpan.FromMinutes(10));
            game.Run(1.2);
            shoot.Take($"PopupCardExchange.{name}.waiting");
        }

        // By now the first exchange has waited nine hours and twenty minutes and the second nine
        // hours and ten, so both have arrived.
        game.Skip(TimeSpan.FromHours(9));
        game.Run(1.2);
        shoot.Take("PopupCardExchange.arrived");
    }

    [GalleryScene]
    public static void StakeOut(Shoot shoot)
    {
        var game = Staffed(shoot, 8);
        game.Skip(TimeSpan.FromMinutes(30));
        // Given between the two skips, this card has been owned for 45 of the 75 minutes that
        // pass, so its stakeout is younger than one begun at the start.
        game.GiveCard(Sleuth + 1);
        game.Skip(TimeSpan.FromMinutes(45));
        game.Board.GotoStakeOutJailer(1);
        game.Run(1);
        shoot.Take("Cards.stakeout");
    }

    private static PopupGacha.GachaData Draw(int card, int copies) => new() { ItemIdx = card, ItemCnt = copies };

    /// <summary>A player some days in: most of the plain cards, a few good ones, at mixed levels.</summary>
    private static GameDriver Staffed(Shoot shoot, int stage)
    {
        var game = shoot.Game.BootToBoard(stage);
        var owned = Tables.Get<Card>().DataList
            .FindAll(card => card.IsInPlay() && (card.grade <= 2 || card.idx is 41310 or Config.MINIGAME_CARD_IDX));
        // The numbers follow from the index alone, so each run gives the same cards: the levels go
        // 1, 3, 5, 2, 4 and repeat, and the last number runs through 0 to 6.
        foreach (var (i, card) in owned.Index())
            game.GiveCard(card.idx, 1 + i * 7 % 5, i * 5 % 7);

        return game;
    }
}
