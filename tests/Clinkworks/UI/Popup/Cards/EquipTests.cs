/*
 * Drives the seating screen of a room through its buttons and checks the room record, the toasts
 * and the card list afterwards. Tests of the screen usually start in OpenWith, which opens the
 * rooms, hands out cards and opens the seats of Rooms[0]. Picks stay on the screen until ApplyBtn
 * is clicked, and SeatedIn then shows what the room holds. Table edits are registered before
 * OpenWith. The last test leaves the screen out and checks the buff arithmetic alone.
 */
using static Clinkworks.Config;

namespace Clinkworks.Tests;

public sealed class EquipTests : CardTest
{
    [Fact]
    public void The_preview_is_what_the_room_gets_and_a_pick_ends_at_the_last_seat()
    {
        MakePlainAtHomeInTheFirstRoom();
        var screen = OpenWith((Plain, 1), (Rare, 2), (Unique, 1));
        var bare = screen.earnText.Text;
        Game.PickCard(screen, Plain);
        // One card does not automate the room and the second does. The third finds both seats
        // taken, so it brings the toast and is missing from the seats checked at the end.
        Assert.False(screen.AutoObj.Active);
        Game.PickCard(screen, Rare);
        Assert.True(screen.AutoObj.Active);
        // A gain is drawn in the colour of every other improvement the screen lists, not in the red of a loss.
        Assert.Equal((true, Config.Instance.GetColor("Default_Blue")), (screen.earnBonusText.Active, screen.earnBonusText.Color));
        Game.PickCard(screen, Unique);
        Assert.Equal(Texts.Get("str_officer_full"), Toast());
        // Both texts are read before Apply, so they are still the preview; below they are compared
        // with the numbers of the room as it was saved.
        var (income, price) = (screen.earnText.Text, screen.priceText.Text);

        Game.Click(screen.ApplyBtn);
        Game.WaitForScene();
        var record = GameRoot.RoomData(Rooms[0].RoomIndex)!;
        var numbers = RoomLevels.BuffedAt(record.RoomIndex, record.Level)!;
        // Without this a preview that ignores the picks could go unnoticed: the income must differ
        // from the one shown before any card was picked.
        Assert.NotEqual(bare, income);
        Assert.Equal("+" + Utility.CalculateMoneyToString(numbers.ObjectValue), income);
        Assert.Equal(Utility.CalculateMoneyToString(numbers.UpgradePrice), price);
        Assert.Equal([Plain, Rare], SeatedIn(0));
        Assert.EndsWith($"layer={Rooms[0].m_realOrder}", Assert.Single(Game.Analytics("m_automate_layer")));
    }

    [Fact]
    public void Seating_that_automates_a_room_tells_its_news_one_toast_at_a_time()
    {
        MakePlainAtHomeInTheFirstRoom();
        var screen = OpenWith((Plain, 1), (Rare, 2));
        Game.PickCard(screen, Plain);
        Game.PickCard(screen, Rare);
        Game.Click(screen.ApplyBtn);

        var seen = new HashSet<string?>();
        // The check runs after every frame, because two toasts that overlap for a moment would be
        // missed by a look at the end. A toast counts as up while its alpha is above zero.
        for (var frame = 0; frame < 240; frame++)
        {
            Game.Step();
            var up = Game.World.Root.GetAll<ToastMessageSmallPopup>().Where(toast => toast.Node.Alpha > 0).ToList();
            Assert.True(up.Count <= 1, string.Join(" | ", up.Select(toast => toast.Text)));
            seen.UnionWith(up.Select(toast => toast.Text));
        }

        // The set keeps a text once however many frames it stays up, so this counts different
        // messages, not frames.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void The_automatic_pick_keeps_back_cards_above_the_required_level()
    {
        var screen = OpenWith((Plain, 2), (OtherPlain, 1), (Rare, 1), (Unique, 3));
        Game.Click(screen.AutoEquipBtn);
        Game.Click(screen.ApplyBtn);
        // Of four cards the pick takes Plain at level 2 and Rare at level 1; Unique at level 3 is
        // passed over although it is held.
        Assert.Equal([Plain, Rare], SeatedIn(0));
    }

    [Fact]
    public void An_automatic_pick_that_finds_nobody_unseats_nobody()
    {
        var screen = OpenWith((Unique, 3));
        // Unique is picked by hand first, so there is something to lose when the automatic pick
        // finds no candidate. Applying afterwards must still seat it.
        Game.PickCard(screen, Unique);
        Game.Click(screen.AutoEquipBtn);
        Assert.Equal(Texts.Get("str_no_officer"), Toast());
        Assert.Contains("deny", Game.Sounding);
        Game.Click(screen.ApplyBtn);
        Assert.Equal([Unique], SeatedIn(0));
    }

    /// <summary>
    /// The rows stand for the back key (null), a refused check and an accepted one. Accepting is
    /// the one answer that empties the seat.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Closing_asks_about_a_changed_pick_but_the_back_key_drops_it(bool? yes, bool isApplied)
    {
        Game.OpenAllRooms();
        // Plain is seated before the screen opens, so unseating it there is a change that differs
        // from the saved room.
        Game.Seat(Rooms[0].RoomIndex, Game.GiveCard(Plain).ManagerIdx);
        var screen = Game.OpenSeats(Rooms[0]);
        Game.Click(screen.unEquipAllBtn);
        if (yes is not { } answer)
        {
            Game.Back();
        }
        else
        {
            Game.Click(screen.CloseButton!);
            var confirm = Game.WaitFor<PopupEquipCloseConfirm>();
            Game.Click(answer ? confirm.okBtn : confirm.cancelBtn);
        }

        Game.WaitUntilGone(screen);
        Assert.Equal(isApplied ? [] : [Plain], SeatedIn(0));
        Assert.Null(Game.TopPopup);
    }

    [Fact]
    public void An_open_sort_list_folds_away_when_the_close_check_opens_over_it()
    {
        var screen = OpenWith((Plain, 1));
        Game.PickCard(screen, Plain);
        Game.Click(screen.sortingDropdown);
        Game.Run(0.3);
        Game.Click(screen.CloseButton!);
        Game.WaitFor<PopupEquipCloseConfirm>();
        Game.Run(0.3);
        Assert.False(screen.sortingList.Active);
    }

    [Fact]
    public void Every_card_from_another_room_is_asked_about_and_one_refusal_moves_none()
    {
        var screen = OpenWith((Plain, 1), (OtherPlain, 1), (Rare, 1));
        // In the second room Plain has seat 0, OtherPlain seat 1 and Rare seat 2, so the two picks
        // leave a card between them.
        Game.Seat(Rooms[1].RoomIndex, Plain, OtherPlain, Rare);
        Game.PickCard(screen, Rare);
        Game.PickCard(screen, Plain);
        Game.Click(screen.ApplyBtn);
        Game.Click(Question(Rare).changeBtn);
        // Rare has already been agreed to here. Closing the question about Plain must cancel that
        // too, which is why the first room stays empty.
        Game.Close(Question(Plain));
        Assert.Empty(SeatedIn(0));

        Game.Click(screen.ApplyBtn);
        Game.Click(Question(Rare).changeBtn);
        Game.Click(Question(Plain).changeBtn);
        Game.WaitForScene();
        Assert.Equal([Rare, Plain], SeatedIn(0));
        // OtherPlain keeps seat 1 after its neighbours have gone: the seats that were emptied do
        // not make the others move up.
        Assert.Equal(OtherPlain, GameRoot.RoomData(Rooms[1].RoomIndex)!.Seat(1).Value);
        Assert.Null(Game.TopPopup);

        // Waits for the next question and checks which card it is about, so the tests above also
        // fix the order: questions come in the order of the picks.
        PopupCardChange Question(int card)
        {
            var popup = Game.WaitFor<PopupCardChange>();
            Assert.Equal(card, popup.cardItem1.Idx);
            return popup;
        }
    }

    [Fact]
    public void The_list_follows_the_chosen_order_until_the_screen_is_opened_again()
    {
        var screen = OpenWith((Plain, 15), (OtherPlain, 1), (Rare, 1));
        Game.Click(screen.sortingDropdown);
        Game.Run(0.3);
        Game.Click(screen.toggles[(int)PopupEquipCard.E_SORTING.E_Level_Asc]);
        // Plain is at level 15 and goes last; OtherPlain and Rare are both at level 1 and come in
        // this order.
        Assert.Equal([OtherPlain, Rare, Plain], Listed());

        Game.Close(screen);
        Game.OpenSeats(Rooms[0]);
        // The same three cards in the order of a freshly opened screen, which shows that the
        // ascending choice was not kept.
        Assert.Equal([Rare, Plain, OtherPlain], Listed());

        IEnumerable<int> Listed() => screen.listObj.GetAll<ItemEquipCard>().Select(cell => cell.Idx);
    }

    [Fact]
    public void Seats_multiply_their_buffs_under_the_kind_of_the_first()
    {
        var value = E_BUFFTYPE.Increase_Value;
        // The values are percentages that multiply: 1.20 x 1.15 x 1.10 = 1.518, and the fraction
        // is dropped, giving 151 and not 152.
        Assert.Equal(new(value, 151), StaffScene.Combine([new(value, 120), new(value, 115), new(value, 110)]));
        // A first seat of kind None with value 1 leaves the 130 as it is, yet its kind still names
        // the result.
        Assert.Equal(new(E_BUFFTYPE.None, 130), StaffScene.Combine([new(E_BUFFTYPE.None, 1), new(value, 130)]));
    }

    private PopupEquipCard OpenWith(params (int Card, int Level)[] cards)
    {
        Game.OpenAllRooms();
        foreach (var (card, level) in cards)
            Game.GiveCard(card, level);

        return Game.OpenSeats(Rooms[0]);
    }

    // The plain card gets a bonus of its own in the first room it fits.
    private void MakePlainAtHomeInTheFirstRoom() => EditTables += tables =>
    {
        // Takes the rooms in the row order of the stage, and First throws if no room there has
        // this card type.
        var room = tables.GetTable<StageInfo>().GetRows(Stage).Select(row => tables.GetTable<RoomInfo>().GetData(row.object_idx))
            .First(row => row.card_type == (int)E_CARDTYPE.Mental);
        tables.GetTable<Card>().Change(Plain, row => row with { buff_object = room.idx, buff_type = 1, buff_value = 150 });
    };
}
