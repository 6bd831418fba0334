namespace Clinkworks;

/// <summary>Stands a figure for every production card in the yard of the normal game, and runs their timers.</summary>
public sealed class StakeOutSystem
{
    private const float SecondsBeforeShow = 0.2f;
    private const float ShowSecondsPerJailer = 1.5f;

    private readonly List<StakeOutJailer> JailerObjs = [];

    private List<CardData> StackOutJailersTd = [];

    public bool isInit { get; private set; }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>The production cards, in the order in which they stand.</summary>
    public static List<CardData> ProductionCards() => Tables.Get<Card>().DataList.FindAll(card => card.Is(Config.E_CARDTYPE.StakeOut));

    public void Init()
    {
        if (GameRoot.isEventMode)
            return;

        isInit = false;
        StackOutJailersTd = ProductionCards();
        Assets.Load<Template>("InGame/StakeOutJailer", LoadCompJailer);
    }

    public void SetReloadReady() => isInit = false;

    /// <summary>Redraws the figure of a card, or with -1 all of them.</summary>
    public void RefreshManagers(int idx = -1)
    {
        foreach (var jailer in Standing().Where(jailer => idx == -1 || jailer.jailerIdx == idx))
            jailer.SetData();
    }

    public void Update()
    {
        if (!isInit || GameRoot.isEventMode)
            return;

        foreach (var card in StackOutJailersTd)
        {
            if (Player.GetManagerData(card.idx) is { } owned)
                owned.RemainTimeProperty.Value = TimeSystem.SecondsSince(owned.earnItemTime);
        }
    }

    /// <summary>Takes the player to the yard, where these cards' figures rise one after another.</summary>
    public void ShowStackOutJailerAni(List<int> jailers) => GameRoot.Instance.StartRoutine(Introduce([.. jailers]));

    public void SetDirection(int dir)
    {
        foreach (var jailer in Standing())
            jailer.SetDir(dir);
    }

    /// <summary>The anchors for a balloon and for a toast over a card's figure; none while it isn't on the map.</summary>
    public Node[] GetJailerEffectTrans(int jaler) => FigureOf(jaler) is { } jailer ? [jailer.EffectTrans, jailer.ScrollTrans] : [];

    /// <summary>The first figure whose card the player owns.</summary>
    public Node? GetOwnManager() => Standing().FirstOrDefault(jailer => Player.GetManagerData(jailer.jailerIdx) != null)?.Node;

    // The figures go down with the map that they stand on.
    private IEnumerable<StakeOutJailer> Standing() => JailerObjs.Where(jailer => jailer.Exists());

    private StakeOutJailer? FigureOf(int cardIdx) => Standing().FirstOrDefault(jailer => jailer.jailerIdx == cardIdx);

    private void LoadCompJailer(Template template)
    {
        foreach (var old in Standing())
            old.Node.Destroy();

        JailerObjs.Clear();
        var lastRow = Tables.Get<StageInfo>().GetRows(GameRoot.CurStageIdx).LastOrDefault();
        if (GameRoot.isEventMode || InGameBase.getGameBase.GetPrisonRoomByIdx(lastRow.object_idx) is not { } room)
            return;

        foreach (var (card, anchor) in StackOutJailersTd.Zip(room.stakeOutJailersTrans))
        {
            var jailer = template.Instantiate<StakeOutJailer>(anchor);
            jailer.Set(card.idx);
            jailer.SetDir(-(int)room.RoomDir.Value);
            JailerObjs.Add(jailer);
        }

        isInit = true;
        GameRoot.Instance.NotificationSystem.CheckNotification(GameNotificationSystem.NotificationCategory.StakeoutCardLevelupPossible);
    }

    private IEnumerator<Wait> Introduce(List<int> cards)
    {
        yield return Wait.Seconds(SecondsBeforeShow);
        InGameBase.getGameBase.GotoStakeOutJailer(0);
        MapScene.Begin();
        foreach (var (order, card) in cards.Index())
            FigureOf(card)?.PlayAni(order);

        yield return Wait.Seconds(cards.Count * ShowSecondsPerJailer);
        MapScene.End();
    }
}
