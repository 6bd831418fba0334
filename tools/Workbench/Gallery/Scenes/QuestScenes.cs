/*
 * Four scenes bring the quest panel, the quest popup and the toast into chosen states and
 * photograph them. They boot straight to a stage or event, then use the driver, the tables or the
 * player's data to set progress instead of playing up to it. State is put in place before the
 * picture that shows it, so the order of the statements matters.
 */
namespace Clinkworks.Workbench;

/// <summary>The quest panel in both games, the quest popup and the toasts.</summary>
public static class QuestScenes
{
    [GalleryScene]
    public static void QuestsOfAStage(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(3);
        game.OpenAllRooms(level: 7);
        // The argument is how many quests are passed over: with 3 gone, quest 4 is the first one
        // left.
        game.SkipQuests(3);
        // The quest to staff a room is done because the room has staff, and the next one points at an upgrade the player can pay.
        var staffed = game.Board.GetPrisonRoomByIdx(QuestSystem.RowOf(4)!.Value.quest_object_idx)!;
        game.SeatJailers(staffed);
        game.CompleteQuest(4);
        game.GiveMoney(staffed.CurUpgradeInfo.UpgradePrice * 3);
        game.Run(1);
        shoot.Take("HUDQuest");

        game.OpenQuest(4);
        shoot.Take<PopupQuest>("complete");
        game.CloseAllPopups();
        game.OpenQuest(5);
        // The argument is evaluated first, so the popup is photographed before its shortcut button
        // is pressed.
        game.Click(shoot.Take<PopupQuest>().shortCutBtn);
        game.Run(1);
        shoot.Take("HUDQuest.pointer");

        game.Run(3);
        game.SkipQuests(game.Player.QuestData.Count - 1);
        shoot.Take("HUDQuest.cleared");
        game.SkipQuests(game.Player.QuestData.Count);
        shoot.Take("HUDQuest.all");
    }

    [GalleryScene]
    public static void QuestsOfEveryKind(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(24);
        var rooms = Tables.Get<StageInfo>().GetRows(24);
        // Picks the room of stage 24 with the longest name, the hardest case for the panel's text.
        var (room, quests) = (rooms.MaxBy(row => CardLooks.RoomName(row.object_idx)!.Length).object_idx, Tables.Get<StageQuest>());
        // Takes one sample for each quest type, the last row of its group, in order of type.
        var samples = quests.DataList.GroupBy(quest => quest.quest_type).OrderBy(kind => kind.Key).Select(kind => kind.Last()).ToList();
        // Replaces the quest table with the samples, all moved to stage 24. A target that is a
        // room becomes the long-named one, while other targets stay as they are. The stage is
        // entered again afterwards, with these rows in place.
        quests.Fill(samples.Select(quest => quest with
        {
            stage = 24,
            order = quest.quest_type,
            quest_object_idx = Tables.Get<RoomInfo>().Contains(quest.quest_object_idx) ? room : quest.quest_object_idx,
        }));
        game.GoToStage(24);
        // Shows one panelful at a time. With 3 slots and 7 samples, shown is 0, 3 and 6, and the
        // pictures end in 01, 04 and 07.
        for (var shown = 0; shown < samples.Count; shown += UserDataSystem.ActiveQuestSlots)
        {
            game.SkipQuests(shown);
            shoot.Take($"HUDQuest.kinds{shown + 1:D2}");
        }
    }

    [GalleryScene]
    public static void QuestsOfAnEvent(Shoot shoot)
    {
        var game = shoot.Game.BootToEvent();
        var level = Tables.Get<EventQuest>().DataList.Find(row => row.idx == GameRoot.CurStageIdx && row.order == 5);
        game.Player.EventMainQuestLv.Value = 4;
        // Two thirds of the way: a clear value of 90 gives 60. Later the value goes one past the
        // goal, to 91.
        game.Player.EventMainQuestValue.Value = level.clear_value * 2 / 3;
        game.Run(1);
        shoot.Take("HUDQuest.event");

        game.OpenQuest(1);
        shoot.Take<PopupQuest>("event");
        game.CloseAllPopups();
        game.Player.EventMainQuestValue.Value = level.clear_value + 1;
        shoot.Take("HUDQuest.level");
    }

    [GalleryScene]
    public static void QuestToast(Shoot shoot)
    {
        var game = shoot.Game.BootToBoard(3);
        var quest = Tables.Get<StageQuest>().DataList.Find(row => row is { stage: 3, quest_type: (int)QuestKind.OpenChests });
        // Leaves the chest quest first in line, so that the progress added next finds it active.
        // For an order of 6, five quests are skipped.
        game.SkipQuests(quest.order - 1);
        game.Root.QuestSystem.AddActiveQuestValue(QuestKind.OpenChests, 1);
        PopupGacha.Open(PopupGacha.RewardBox, [new PopupGacha.GachaData { ItemIdx = Config.FALLBACK_CARD_IDX, ItemCnt = 3 }]);
        game.Run(0.7);
        shoot.Take("HUDQuestNotification");
        game.Run(2);
        shoot.Take("HUDQuestNotification.done");
    }
}
