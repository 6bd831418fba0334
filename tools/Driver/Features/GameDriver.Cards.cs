namespace Clinkworks.Driver;

// Short cuts for manager cards.
public sealed partial class GameDriver
{
    /// <summary>Gives the player a card at a level, with the copies that the level rests on and some spare ones.</summary>
    public ManagerData GiveCard(int cardIdx, int level = 1, int spares = 0)
    {
        Player.SetReward(Config.RewardType.Card, cardIdx, 1);
        var card = Player.GetManagerData(cardIdx)!;
        card.ManagerCntProperty.Value = spares - Tables.Get<Card>().CopiesInLevel(cardIdx, level, 0).Spare;
        card.ManagerLvProperty.Value = level;
        Player.SaveInPlay(SaveDataType.ManagerData);
        return card;
    }

    /// <summary>Seats cards that the player owns in a room, without the equip screen.</summary>
    public void Seat(int roomIdx, params List<int> cards)
    {
        World.MakeCurrent();
        var place = new Workplace(roomIdx);
        place.Seat(cards);
        place.Redraw();
    }

    /// <summary>Scrolls to a room and taps its first seat.</summary>
    public PopupEquipCard OpenSeats(PrisonRoom room)
    {
        Board.GotoRoom(room.RoomIndex);
        Run(0.6, frameSeconds: 0.1f);
        Click(room.getJailer(0)!.btnJailer);
        return WaitFor<PopupEquipCard>();
    }

    /// <summary>Taps a card in the equip screen's list and then its button to seat it.</summary>
    public void PickCard(PopupEquipCard screen, int cardIdx)
    {
        var cell = screen.listObj.GetAll<ItemEquipCard>().First(cell => cell.Idx == cardIdx);
        Click(cell.Card);
        Click(cell.EquipBtn);
    }

    /// <summary>Plays until a scene on the map has given the screen back.</summary>
    public void WaitForScene()
    {
        RunUntil(() => !UI.LockObject.Active);
        Run(0.6, frameSeconds: 0.1f);
    }

    /// <summary>Skips to the result of the open box, welcomes its new cards and collects it.</summary>
    public void CollectBox()
    {
        var box = WaitFor<PopupGacha>();
        SkipBox(box);
        Click(box.CloseButton!);
        RunUntil(() => !box.IsHiding);
    }

    /// <summary>Skips to the result of a box and welcomes its new cards.</summary>
    public void SkipBox(PopupGacha box)
    {
        if (box.skipBtn.Active)
            Click(box.skipBtn);

        Run(0.4, frameSeconds: 0.1f);
        while (TopPopup is PopupNewCard)
        {
            Click(WaitFor<PopupNewCard>().CloseButton!);
            Run(0.3, frameSeconds: 0.1f);
        }
    }
}
