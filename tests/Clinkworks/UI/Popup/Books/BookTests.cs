/*
 * Plays the collection album and the prisoner book through simulated clicks and checks what they
 * pay, show and log. The album tests reach the popup by OpenAlbum, which goes by way of the
 * roulette, and pick cells with Tap; the prisoner tests open their popup directly. Stage is the
 * stage being played, so Stage - 1 is the last one cleared and the last that can pay. A restart
 * with killed set comes before the checks that a payment was saved.
 */
namespace Clinkworks.Tests;

public sealed class BookTests : ShopTest
{
    [Fact]
    public void A_cleared_stage_s_piece_pays_gems_once_and_coins_after_every_wait()
    {
        const int piece = Stage - 1;
        var book = OpenAlbum();
        var row = Tables.Get<Collection>().GetData(1, piece);
        // Neither the piece of the stage still being played nor the statue may be collected yet,
        // so both taps must leave the saved collection empty.
        Tap(book, 1, Stage);
        Tap(book, 1, Album.Statue);
        Assert.Empty(Player.CollectionData);

        Tap(book, 1, piece);
        var entry = Game.WaitFor<PopupCollectionInfo>();
        Assert.Equal("1", book.ProgressValue.Text);
        AssertGives([Gems(Tables.DefineValue("collection_furniture_install_gem"))], () => Game.Click(entry.GemRewardBtn));

        // Three waits go by but only one count is paid below: coins do not pile up while the
        // player is away, and the second tap finds the wait started afresh.
        Restart(TimeSpan.FromSeconds(3 * row.cooltime), killed: true);
        var coins = Coins();
        book = OpenAlbum();
        Tap(book, 1, piece);
        Tap(book, 1, piece);
        Assert.Equal(coins + row.count, Coins());
        // The second tap opens the piece's popup instead of paying, and its gem button stays gone
        // because the claim outlived the kill.
        Assert.False(Game.WaitFor<PopupCollectionInfo>().GemRewardBtn.Active);

        // The row chooses the purse: coin_type 1 pays roulette coins, any other value mini coins.
        int Coins() => row.coin_type == 1 ? (int)Player.RouletteCoin.Value : Player.MiniCoin.Value;
    }

    [Fact]
    public void The_tenth_piece_brings_the_cat_and_an_earlier_page_calls_for_its_gems()
    {
        // One stage past the first room clears all its pieces and makes the second room the
        // player's own, so the album opens there with a progress of 0.
        Game.GoToStage(Album.Pieces + 1);
        Game.CloseAllPopups();
        // Stops one short of Album.Pieces, so that the tap below collects the piece that completes
        // the room.
        for (var idx = 1; idx < Album.Pieces; idx++)
            Player.AddBookData(1, idx);

        var book = OpenAlbum();
        Assert.Equal(("0", true), (book.ProgressValue.Text, book.PrevReddot.Active));
        Game.Click(book.PrevBtn);
        Game.Run(1);
        Tap(book, 1, Album.Pieces);
        Game.Click(Game.WaitFor<PopupCollectionInfo>().CloseButton!);
        // Closing the last piece's popup brings up a second one of the same type for the cat,
        // which carries the group's gem reward.
        var cat = Game.WaitFor<PopupCollectionInfo>();
        AssertGives([Gems(Tables.DefineValue("collection_group_complete_gem"))], () => Game.Click(cat.GemRewardBtn));
        Game.Close(cat);

        Assert.Equal("10", book.ProgressValue.Text);
        Assert.All(Enumerable.Range(1, Album.Statue), idx => Assert.True(book.GetFurnitureInCurPage(idx).Active));
        // One tap logs two completions, the tenth piece and then the statue as number 11, while
        // the nine pieces added directly to the player's data log none.
        Assert.Equal(["10", "11"], Game.Analytics("m_furniutre_complete").Select(line => line.Split("group=1 idx=")[1]));
        Assert.Equal([$"m_furniture_open stage={Album.Pieces + 1:D3}"], Game.Analytics("m_furniture_open"));
    }

    [Fact]
    public void A_piece_tapped_before_the_album_has_turned_to_the_player_s_page_is_not_collected_from_another_room()
    {
        // The first piece of the player's own room is due too, so a tap read against the wrong page would pay it.
        Game.GoToStage(2 * Album.Pieces + 2);
        Game.CloseAllPopups();
        Player.AddBookData(1, 1);
        Player.AddBookData(3, 1);
        // Waiting out the longest cooltime in the table, plus a second, makes both added pieces
        // due whatever their own rows say.
        Pass(TimeSpan.FromSeconds(Tables.Get<Collection>().DataList.Max(row => row.cooltime) + 1));
        var coins = (Player.RouletteCoin.Value, Player.MiniCoin.Value);

        Game.Board.GotoRoulette();
        Game.Run(1);
        Game.Click(Game.World.Root.GetAll<BookObject>().Single());
        // Stops as soon as the first cells exist, before the album turns. OpenAlbum would not do
        // here, since it waits for the popup to be ready.
        Game.RunUntil(() => Game.UI.GetUI<PopupBook>() is { } opening && Cells<ItemBookRoom>(opening).Count > 0, what: "the first page");
        var book = Game.UI.GetUI<PopupBook>()!;
        // The point is measured on room 1's first cell and pressed as raw input, so the popup
        // itself has to decide which page the tap belongs to.
        var piece = Cells<ItemBookRoom>(book)[0].GetCell(1).Node.WorldRect.Centre;
        for (var tap = 0; tap < 2; tap++)
        {
            Game.World.Input.Press(piece);
            Game.World.Input.Release(piece);
        }

        Game.Run(1);
        Assert.Equal(coins, (Player.RouletteCoin.Value, Player.MiniCoin.Value));
        // The title proves that the album did turn to room 3, so the unchanged coins are not due
        // to a popup that stood still.
        Assert.Equal(Texts.Get("str_name_collection_room3"), book.RoomTitle.Text);
    }

    [Fact]
    public void The_cat_speaks_clear_of_every_piece_s_lock_and_timer_on_every_page()
    {
        Game.GoToStage(2 * Album.Pieces + 2);
        Game.CloseAllPopups();
        var book = OpenAlbum();
        // Walks back from the player's own room to the first, where the previous button disappears
        // and ends the loop.
        while (true)
        {
            // Gives the page time to turn and the bubble time to appear before positions are read.
            Game.Run(1.2);
            var bubble = book.ToolTipCard.WorldRect;
            Assert.True(book.ToolTipCard.ActiveInScene, book.RoomTitle.Text);
            // A piece counts as covered when the centre of its cell lies inside the bubble; the
            // texts built from the hits name the room and piece in a failure.
            var hidden = Enumerable.Range(1, Album.Pieces).Where(idx => bubble.Contains(book.Page.GetCell(idx).Node.WorldRect.Centre));
            Assert.Empty(hidden.Select(idx => $"{book.RoomTitle.Text}: piece {idx}"));
            if (!book.PrevBtn.Active)
                break;

            Game.Click(book.PrevBtn);
        }
    }

    [Fact]
    public void A_prisoner_pays_once_and_only_after_the_stage_is_cleared()
    {
        var cells = Cells<ItemPrisoner>(Game.Open<PopupPrisonerBook>());
        AssertGives([Gems(Tables.DefineValue("jailer_guide_reward_main"))], () =>
        {
            // The uncleared stage is tried first and the cleared one twice, yet the whole run may
            // pay only one reward. Cells count from 0 and stages from 1.
            foreach (var stage in new[] { Stage, Stage - 1, Stage - 1 })
                Game.ClickAt(cells[stage - 1].Node.WorldRect.Centre);
        });

        Restart(killed: true);
        cells = Cells<ItemPrisoner>(Game.Open<PopupPrisonerBook>());
        // The slice holds stages Stage - 2, Stage - 1 and Stage: cleared but unclaimed, claimed
        // before the kill, and not cleared. Only the first still shows its mark.
        Assert.Equal([true, false, false], cells[(Stage - 3)..Stage].Select(cell => cell.CompObj.Active));
    }

    [Fact]
    public void The_prisoner_book_tells_how_each_tab_frees_its_prisoners()
    {
        var book = Game.Open<PopupPrisonerBook>();
        Assert.Equal(Texts.Get("str_prisoner_book_hint"), book.hint.Text);

        Game.Click(book.Toggles[1]);
        Assert.Equal(Texts.Get("str_prisoner_book_hint_event"), book.hint.Text);

        // The popup is closed on its second tab, so reopening must bring back the first tab's hint
        // as well.
        Game.Close(book);
        Assert.Equal(Texts.Get("str_prisoner_book_hint"), Game.Open<PopupPrisonerBook>().hint.Text);
    }

    private PopupBook OpenAlbum()
    {
        Game.Board.GotoRoulette();
        Game.Run(1);
        Game.Click(Game.World.Root.GetAll<BookObject>().Single());
        return Game.WaitFor<PopupBook>();
    }

    private void Tap(PopupBook book, int world, int idx)
    {
        // Rooms and pieces are both numbered from 1, but the list of rooms starts at 0; GetCell
        // takes the piece's number as it is.
        Game.Click(Cells<ItemBookRoom>(book)[world - 1].GetCell(idx));
        Game.Run(0.5, 0.1f);
    }
}
