using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>
/// The board's popups that follow one another after a load, a resume or a stage clear, each running the next when it is done, and
/// the rewards that those still waiting owe the player.
/// </summary>
public sealed class PopupQueue
{
    internal readonly Queue<Action> SeqUIEvent = new();
    private readonly List<(Config.RewardItem Reward, Debt Debt)> promisedRewards = [];
    private readonly List<int> queuedAbsences = [];

    // An offer pressed on the player once is still in the shop and on its icon; the chain of popups after a clear or a return does not bring it up again.
    private readonly HashSet<int> offersShown = [];

    // Once a run has invited the player to an event, it spares them the album's lesson.
    private bool isShowEventTutorial;

    /// <summary>True from the moment an entry is taken off until the queue is found empty or is cleared.</summary>
    internal bool isQueueRunning { get; private set; }

    /// <summary>False from the moment a game starts loading until the time that the player was away from it has been read.</summary>
    public bool HasReadAbsence { get; internal set; }

    private static GameRoot Root => GameRoot.Instance;

    private static UserDataSystem Player => Root.UserData;

    private static UISystem UI => Root.UISystem;

    /// <summary>Queues an action, which must see to it that <see cref="Next"/> is called.</summary>
    public void Add(Action openAction) => SeqUIEvent.Enqueue(openAction);

    /// <summary>Queues a popup, whose close runs the next entry.</summary>
    public void Add<T>(Action<T>? openAction = null, Action? closeAction = null, bool caching = true) where T : UIBase =>
        Add(() => UI.OpenUI(openAction, () =>
        {
            closeAction?.Invoke();
            Next();
        }, caching));

    /// <summary>Runs the next entry, if there is one.</summary>
    public void Next()
    {
        isQueueRunning = SeqUIEvent.TryDequeue(out var entry);
        entry?.Invoke();
    }

    /// <summary>Fills the queue for a board that has just been loaded, and starts it.</summary>
    public void LoadInitPopups()
    {
        Clear();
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
        Next();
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
            Next();
    }

    /// <summary>Queues a tutorial, whose end runs the next entry.</summary>
    public void AddTutorial(string key) => Add(() =>
    {
        Root.TutorialSystem.WhenTutorialEnds(Next);
        Root.TutorialSystem.StartTutorial(key);
    });

    /// <summary>Queues the first package that is still on offer, if there is one and this visit has not offered it yet.</summary>
    public void AddPackageOffer(ShopData shop)
    {
        if (shop.packageDatas.Find(IsOnOffer) is { } package && offersShown.Add(package.PackageIdx))
            Add<PopupPackage>(popup => popup.Set(package.PackageIdx));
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

    /// <summary>Grants, without any show, the rewards promised to popups and the absences that are still waiting their turn.</summary>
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

    /// <summary>Drops every entry, and what they owed.</summary>
    public void Clear()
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
        Add(() => OfferAbsence(moneySeconds));
        if (GameRoot.isEventMode && Player.isRoomAuto(GameRoot.EnteredEvent.roulette_idx))
            Add<PopupOfflineReward>(popup => popup.Set(OfflineRule.Current.Capped(away), true));
    }

    // The end of an event pays an absence that is still waiting its turn, which then has nothing to offer.
    private void OfferAbsence(int seconds)
    {
        if (queuedAbsences.Remove(seconds))
            UI.OpenUI<PopupOfflineReward>(popup => popup.Set(seconds, false), Next, caching: false);
        else
            Next();
    }

    private void QueueNormalGamePopups()
    {
        var entered = Player.EventIdx.Value;
        if (entered > 0 && EventManager.HasUnpaidEventRewards)
            Add<PopupEventReward>();
        if (entered > 0 && entered != Root.EventManager.current_opend_event_idx)
            Add<PopupEventEnd>();

        if (Root.EventManager.InvitesPlayer)
        {
            isShowEventTutorial = true;
            AddTutorial(Scenarios.EventInvite);
        }

        AddPackageOffer(Player.ShopData);
        if (!isShowEventTutorial && Player.StageIdx.Value > 1)
            AddTutorial(Scenarios.Album);
    }

    private void QueueEventGamePopups()
    {
        AddTutorial(Scenarios.EventGame);
        if (Player.Tutorial.Contains(Scenarios.EventGame))
            AddPackageOffer(Player.EvtShopData);
    }

    private static bool IsOnOffer(PackageData package) =>
        package.RemainTimeProperty.Value >= 1 && !package.IsSoldOut && package.Row.Kind != PackageKind.Daily;

    private static double SecondsAway()
    {
        var left = Player.GetUserLastLoginTime();
        return left == default ? 0 : (TimeSystem.GetCurTime() - left).TotalSeconds;
    }
}
