using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

// The popups that follow one another after a load, a resume or a stage clear.
public sealed partial class InGameBase : IOwesRewards
{
    internal readonly Queue<Action> SeqUIEvent = new();
    private readonly List<(Config.RewardItem Reward, Debt Debt)> promisedRewards = [];
    private readonly List<int> queuedAbsences = [];
    internal bool isQueueRunning;

    // Once a run has invited the player to an event, it spares them the album's lesson.
    private bool isShowEventTutorial;

    /// <summary>False from the moment a game starts loading until the time that the player was away from it has been read.</summary>
    public bool HasReadAbsence { get; private set; }

    /// <summary>True when an event is running and the player has not been in it.</summary>
    public static bool HasUnvisitedEvent =>
        Root.EventManager.current_opend_event_idx > 0 && Player.EventIdx.Value < 0 && Root.EventManager.isStartEvent;

    /// <summary>True when the player has reached rewards on the event's ladder that have not been paid.</summary>
    public static bool HasUnpaidEventRewards =>
        Player.ReceiveEventMainQuestLv < Player.EventMainQuestLv.Value
        || (EventLadder.HasPass && Player.ReceiveEventPassLv < Player.EventMainQuestLv.Value);

    /// <summary>The stage on which events open.</summary>
    public static int EventOpenStage => Tables.OpenStage("event_open");

    /// <summary>Whether the player has opened as many rooms, besides the entrance and the end room, as events ask on that stage.</summary>
    public static bool HasRoomsForEvents =>
        Player.StageData!.RoomState.Values.Count(room => room.IsOpend) - 2 >= Tables.DefineValue("event_start_layer_open");

    /// <summary>Runs an action when the present or the next tutorial ends, and not again for later ones.</summary>
    public static void WhenTutorialEnds(Action action) => Root.TutorialSystem.OnActiveTutoEnd = () =>
    {
        (var due, action) = (action, () => { });
        due();
    };

    /// <summary>Queues an action, which must see to it that <see cref="NextEventQueue"/> is called.</summary>
    public void AddUISequence(Action openAction) => SeqUIEvent.Enqueue(openAction);

    /// <summary>Queues a popup, whose close runs the next entry.</summary>
    public void AddUISequence<T>(Action<T>? openAction = null, Action? closeAction = null, bool caching = true) where T : UIBase =>
        AddUISequence(() => UI.OpenUI(openAction, () =>
        {
            closeAction?.Invoke();
            NextEventQueue();
        }, caching));

    public void NextEventQueue()
    {
        isQueueRunning = SeqUIEvent.TryDequeue(out var entry);
        entry?.Invoke();
    }

    /// <summary>Fills the queue for a board that has just been loaded, and starts it.</summary>
    public void LoadInitPopups()
    {
        ClearQueue();
        Player.PayInheritedDebts();
        if (Player.isInBoost)
            Root.NotificationSystem.RemoveOnceNotification(NotificationCategory.BoostCnt);
        else
            Root.NotificationSystem.AddOnceNotification(NotificationCategory.BoostCnt);

        QueueLaunchReward();
        if (GameRoot.isEventMode)
            QueueEventGamePopups();
        else
            QueueNormalGamePopups();
        NextEventQueue();
    }

    /// <summary>Offers the offline reward to a player who comes back to a game that was only paused.</summary>
    public void OfferResumeReward()
    {
        if (!HasReadAbsence)
            return;

        var away = SecondsAway();
        if (OfflineRule.Current.AtResume(away) is not { } seconds)
            return;

        QueueOfflineRewards(seconds, away);
        if (!isQueueRunning)
            NextEventQueue();
    }

    /// <summary>Queues a tutorial, whose end runs the next entry.</summary>
    public void QueueTutorial(string key) => AddUISequence(() =>
    {
        WhenTutorialEnds(NextEventQueue);
        Root.TutorialSystem.StartTutorial(key);
    });

    /// <summary>Queues the first package that is still on offer, if there is one.</summary>
    public void QueuePackageOffer(ShopData shop)
    {
        if (shop.packageDatas.Find(IsOnOffer) is { } package)
            AddUISequence<PopupPackage>(popup => popup.Set(package.PackageIdx));
    }

    /// <summary>Answers for a reward that has been earned, until <see cref="PresentReward"/> hands it to its popup.</summary>
    public void PromiseReward(Config.RewardItem reward) =>
        promisedRewards.Add((reward, Player.Owe(reward.type, reward.idx, reward.count)));

    public void PresentReward(PopupReward popup, Config.RewardItem reward, PopupReward.REWARD_TYPE kind)
    {
        // None is found for a reward that nothing promised, and the popup then owes it only while it is open.
        var promise = promisedRewards.Find(promised => promised.Reward == reward);
        promisedRewards.Remove(promise);
        popup.Set(reward.type, reward.idx, reward.count, kind, promise.Debt);
    }

    public void GrantOwedRewards()
    {
        foreach (var ((type, idx, count), debt) in promisedRewards)
        {
            Prize.Of(type, idx, count).Grant();
            Player.Settle(debt);
        }

        promisedRewards.Clear();

        foreach (var seconds in queuedAbsences)
            Player.EarnMoney(PopupOfflineReward.EarningsOf(seconds));
        queuedAbsences.Clear();
    }

    public void ClearQueue()
    {
        SeqUIEvent.Clear();
        promisedRewards.Clear();
        queuedAbsences.Clear();
        isQueueRunning = false;
    }

    private void QueueLaunchReward()
    {
        var away = SecondsAway();
        HasReadAbsence = true;
        if (OfflineRule.Current.AtLaunch(away) is { } seconds && Player.Tutorial.Contains(Scenarios.FirstPrisoner))
            QueueOfflineRewards(seconds, away);
    }

    private void QueueOfflineRewards(int moneySeconds, double away)
    {
        queuedAbsences.Add(moneySeconds);
        AddUISequence(() => OfferAbsence(moneySeconds));
        if (GameRoot.isEventMode && Player.isRoomAuto(GameRoot.EnteredEvent.roulette_idx))
            AddUISequence<PopupOfflineReward>(popup => popup.Set(OfflineRule.Current.Capped(away), true));
    }

    // The end of an event pays an absence that is still waiting its turn, which then has nothing to offer.
    private void OfferAbsence(int seconds)
    {
        if (queuedAbsences.Remove(seconds))
            UI.OpenUI<PopupOfflineReward>(popup => popup.Set(seconds, false), NextEventQueue, caching: false);
        else
            NextEventQueue();
    }

    private void QueueNormalGamePopups()
    {
        var entered = Player.EventIdx.Value;
        if (entered > 0 && HasUnpaidEventRewards)
            AddUISequence<PopupEventReward>();
        if (entered > 0 && entered != Root.EventManager.current_opend_event_idx)
            AddUISequence<PopupEventEnd>();

        var stage = Player.StageIdx.Value;
        if (HasUnvisitedEvent && (stage > EventOpenStage || (stage == EventOpenStage && HasRoomsForEvents)))
        {
            isShowEventTutorial = true;
            QueueTutorial(Scenarios.EventInvite);
        }

        QueuePackageOffer(Player.ShopData);
        if (!isShowEventTutorial && stage > 1)
            QueueTutorial(Scenarios.Album);
    }

    private void QueueEventGamePopups()
    {
        QueueTutorial(Scenarios.EventGame);
        if (Player.Tutorial.Contains(Scenarios.EventGame))
            QueuePackageOffer(Player.EvtShopData);
    }

    private static bool IsOnOffer(PackageData package) =>
        package.RemainTimeProperty.Value >= 1 && !package.IsSoldOut && package.Row.Kind != PackageKind.Daily;

    private static double SecondsAway()
    {
        var left = Player.GetUserLastLoginTime();
        return left == default ? 0 : (TimeSystem.GetCurTime() - left).TotalSeconds;
    }
}
