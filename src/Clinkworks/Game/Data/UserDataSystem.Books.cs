using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

public sealed partial class UserDataSystem
{
    /// <summary>A stage's entry in the prisoner book, made when missing and with its completion brought up to date.</summary>
    public BookData getBookData(int stageIdx)
    {
        var entry = FindOrAddBookEntry(stageIdx);
        var events = Tables.Get<EventInfo>().DataList;
        var eventRow = events.FindIndex(row => row.stage_idx == stageIdx);
        if (eventRow < 0)
        {
            FollowNormalStage(entry);
        }
        else if (IsPlayingOpenEvent(events[eventRow].idx) && EventMainQuestLv.Value >= EventQuestCount(stageIdx))
        {
            Complete(entry);
        }

        return entry;
    }

    /// <summary>Completes a stage's entry, with its reward still to be taken.</summary>
    public void AddBookReward(int stageIdx) => Complete(getBookData(stageIdx));

    /// <summary>Notes that a stage's book reward has been paid.</summary>
    public void EarnBookReward(int stageIdx)
    {
        FindOrAddBookEntry(stageIdx).isReceive = true;
        if (BookData.Exists(entry => entry.isComplete && !entry.isReceive))
        {
            GameRoot.Instance.NotificationSystem.AddOnceNotification(NotificationCategory.BookRewardPossible);
        }
        else
        {
            GameRoot.Instance.NotificationSystem.RemoveOnceNotification(NotificationCategory.BookRewardPossible);
        }

        Save(SaveDataType.BookData);
    }

    /// <summary>The piece of furniture that a stage gives; null while it has not been collected.</summary>
    public CollectionData? GetCollectionData(int stageIdx) =>
        GetCollectionData((stageIdx - 1) / Config.STAGES_PER_WORLD + 1, (stageIdx - 1) % Config.STAGES_PER_WORLD + 1);

    public CollectionData? GetCollectionData(int worldIdx, int idx) =>
        CollectionData.FirstOrDefault(piece => piece.WorldIdx == worldIdx && piece.Idx == idx);

    /// <summary>Adds a newly collected piece, whose first coins come after one cool-down. The caller saves.</summary>
    public CollectionData AddBookData(int worldIdx, int idx)
    {
        var piece = new CollectionData().Create(worldIdx, idx);
        RestartCooldown(piece);
        CollectionData.Add(piece);
        CheckCollectionDots();
        return piece;
    }

    /// <summary>Restarts a piece's cool-down after its coins were collected.</summary>
    public void EarnBookReward(int worldIdx, int idx)
    {
        RestartCooldown(GetCollectionData(worldIdx, idx) ?? throw new ArgumentException($"Piece {worldIdx}/{idx} is not collected."));
        CheckCollectionDots();
        Save(SaveDataType.CollectionData);
    }

    public void AddIAPPoint()
    {
        IAPPoint++;
        Check(NotificationCategory.TowerUpPossible);
        Save(SaveDataType.UserData);
    }

    public void StepUpIAPTower()
    {
        IAPPoint--;
        IAPTowerStep++;
        Check(NotificationCategory.TowerUpPossible);
        Save(SaveDataType.UserData);
    }

    private BookData FindOrAddBookEntry(int stageIdx)
    {
        if (BookData.Find(entry => entry.StageIdx == stageIdx) is { } known)
            return known;

        var added = new BookData().Create(stageIdx);
        BookData.Add(added);
        Save(SaveDataType.BookData);
        return added;
    }

    private void FollowNormalStage(BookData entry)
    {
        var wasComplete = entry.isComplete;
        entry.isComplete = entry.StageIdx < StageIdx.Value;
        if (entry.isComplete && !wasComplete)
            Save(SaveDataType.BookData);
    }

    // Until the wipe, the main-quest level is still that of the event before.
    private bool IsPlayingOpenEvent(int eventIdx) =>
        eventIdx == GameRoot.Instance.EventManager.current_opend_event_idx && eventIdx == EventIdx.Value;

    private void Complete(BookData entry)
    {
        if (entry.isComplete)
            return;

        entry.isComplete = true;
        entry.isReceive = false;
        GameRoot.Instance.NotificationSystem.AddOnceNotification(NotificationCategory.BookRewardPossible);
        Save(SaveDataType.BookData);
    }

    private static void RestartCooldown(CollectionData piece)
    {
        piece.earnItemTime = TimeSystem.GetCurTime();
        piece.RefreshRemainTime();
    }

    private static void CheckCollectionDots()
    {
        Check(NotificationCategory.EarnRoomRewardPossible);
        Check(NotificationCategory.EarnRoomRewardAllPossible);
    }
}
