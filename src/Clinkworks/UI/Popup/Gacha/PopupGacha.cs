namespace Clinkworks;

/// <summary>Opens a box of cards tap by tap, offers to repeat it, and grants everything in it when it closes.</summary>
[UIPath("UI/Popup/PopupGacha")]
public sealed partial class PopupGacha : UIBase, IOwesRewards
{
    public const int NoChest = -1;

    private const int NormalRewardBox = 60000;
    private const int EventRewardBox = 69000;
    private const float SecondsBetweenFlights = 0.1f;

    private readonly Queue<int> RandomGroupIdxQueue = new();
    private readonly List<ItemCard> cachedItemCards = [];
    private readonly List<int> newCardIdx = [];
    private readonly List<Debt> debts = [];

    private GachaChest chest = null!;
    private Node tileTrans = null!;
    internal Button pushBtn = null!;
    internal Button skipBtn = null!;
    internal Node Result = null!;
    private ScrollView ResultScrollRect = null!;
    private Box resultTray = null!;
    private Grid resultGrid = null!;
    private Node counter = null!;
    private Node boxTitle = null!;
    private Label boxName = null!;
    private Label boxDesc = null!;
    private bool hasName;
    internal Label gachaCnt = null!;
    private Label descText = null!;

    private Action<PopupGacha>? MoreAction;
    private BoxState boxState = BoxState.End;
    internal bool ClickAble;
    private bool throwGoodsEffect;
    private bool inEventGame;

    public enum BoxState
    {
        Show,
        Idle,
        Open,
        End,
    }

    /// <summary>The index of a box that comes as a reward in the game in play, not from a chest.</summary>
    public static int RewardBox => GameRoot.isEventMode ? EventRewardBox : NormalRewardBox;

    /// <summary>Everything drawn and not yet granted, one entry for each card.</summary>
    public List<GachaData> RandomGroupDatas { get; } = [];

    /// <summary>True from the setting up of a box until its cards have been granted.</summary>
    internal bool IsInUse { get; private set; }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static KivMaxProp Adverts => GameRoot.Instance.PluginSystem.ADProp;

    /// <summary>Opens a box now, or as soon as the boxes before it have closed.</summary>
    /// <param name="chestIdx">A chest of the shop, or <see cref="RewardBox"/>.</param>
    /// <param name="cards">One entry for each card drawn.</param>
    /// <param name="repeat">Draws again and hands the cards to <see cref="MoreOpenGacha"/>.</param>
    /// <param name="byAdvert">Offers one repeat for an advert.</param>
    /// <param name="repeatChestIdx">Offers repeats at this chest's price.</param>
    /// <param name="closed">Runs as the box starts to close, before its cards are granted.</param>
    public static void Open(
        int chestIdx, List<GachaData> cards, Action<PopupGacha>? repeat = null, bool byAdvert = false, int repeatChestIdx = NoChest,
        Action? closed = null) =>
        GachaQueue.Current.Add(new GachaQueue.Box(chestIdx, cards, repeat, byAdvert, repeatChestIdx, closed));

    /// <param name="owed">The saved debts that these cards pay off.</param>
    public void Set(int chestIdx, List<GachaData> GachaDatas, Action<PopupGacha>? MoreGacha = null, IEnumerable<Debt>? owed = null)
    {
        GrantOwedRewards();
        (IsInUse, inEventGame, MoreAction) = (true, GameRoot.isEventMode, MoreGacha);
        debts.AddRange(owed ?? []);
        throwGoodsEffect = chestIdx is NormalRewardBox or EventRewardBox;
        closeBtn!.Active = true;
        var box = Tables.Get<ShopChest>().GetData(chestIdx);
        chest.Dress(box.ani ?? "Random");
        (boxName.Text, boxDesc.Text, hasName) = (Texts.Get(box.name), Texts.Get(box.desc), box.name != null);
        Adverts.ShowBannerAD(BannerPosition.TopCenter);
        Reveal(GachaDatas);
    }

    /// <summary>Adds a draw, which has just been paid for, to the box and starts revealing it.</summary>
    public void MoreOpenGacha(List<GachaData> GachaDatas)
    {
        debts.AddRange(GachaDatas.Select(card => card.Owe()));
        Reveal(GachaDatas);
    }

    private void Reveal(List<GachaData> GachaDatas)
    {
        RandomGroupIdxQueue.Clear();
        GachaDatas.ForEach(AddDraw);
        cachedItemCards.Provide(RandomGroupDatas.Count, resultGrid);
        foreach (var (cell, drawn) in cachedItemCards.Zip(RandomGroupDatas))
        {
            cell.Init(drawn.ItemIdx, false);
            cell.DimEnabled = false;
        }

        ShowResult(false);
        gachaCnt.Text = $"{RandomGroupIdxQueue.Count}";
        ChangeAni(BoxState.Show);
        GameRoot.Instance.QuestSystem.CheckQuestNoti(Config.QuestNotiType.Gacha);
    }

    public override void OnHideBefore()
    {
        base.OnHideBefore();
        if (adNoti.Active)
            Adverts.ShowInterstitialAD();

        if (throwGoodsEffect)
            FlyCardsToHud();
    }

    public override void OnHideAfter()
    {
        base.OnHideAfter();
        GrantOwedRewards();
        (boxState, ClickAble, MoreAction, retryChestIdx, IsInUse) = (BoxState.End, false, null, 0, false);
        Adverts.HideBannerAD();
        GachaQueue.Current.OpenNext();
    }

    public void GrantOwedRewards()
    {
        GachaData[] won = [.. RandomGroupDatas];
        RandomGroupDatas.Clear();
        newCardIdx.Clear();
        foreach (var card in won)
            card.Grant(inEventGame);

        debts.ForEach(Player.Settle);
        debts.Clear();
    }

    private void AddDraw(GachaData drawn)
    {
        for (var copy = 0; copy < drawn.ItemCnt; copy++)
            RandomGroupIdxQueue.Enqueue(drawn.ItemIdx);

        if (RandomGroupDatas.Find(listed => listed.ItemIdx == drawn.ItemIdx) is { } drawnBefore)
        {
            drawnBefore.ItemCnt += drawn.ItemCnt;
            return;
        }

        RandomGroupDatas.Add(new GachaData { ItemIdx = drawn.ItemIdx, ItemCnt = drawn.ItemCnt });
        if (Player.GetManagerData(drawn.ItemIdx) == null)
            newCardIdx.Add(drawn.ItemIdx);
    }

    private void ChangeAni(BoxState state)
    {
        (boxState, ClickAble) = (state, state == BoxState.Idle);
        chest.Play(state, EndEvent);
    }

    private void EndEvent()
    {
        if (boxState == BoxState.Show)
            ChangeAni(BoxState.Idle);
        else if (boxState == BoxState.Open)
            ClickAble = true;
    }

    private void OnClickTab()
    {
        if (ClickAble)
            OpenCard();
    }

    private void OpenCard()
    {
        if (!RandomGroupIdxQueue.TryDequeue(out var cardIdx))
        {
            OnClickSkip();
            return;
        }

        SoundPlayer.Instance.PlaySound("get_card");
        // The card rises to where the box's name is, and its grade takes the name's place.
        boxTitle.Active = false;
        chest.Hold(cardIdx);
        gachaCnt.Text = $"{RandomGroupIdxQueue.Count}";
        counter.Punch();
        ChangeAni(BoxState.Open);
    }

    private void OnClickSkip()
    {
        gachaCnt.Text = "0";
        ChangeAni(BoxState.End);
        ShowResult(true);
        if (newCardIdx.Count == 0)
        {
            CountUpCopies();
            return;
        }

        List<int> newCards = [.. newCardIdx];
        newCardIdx.Clear();
        GameRoot.Instance.UISystem.OpenUI<PopupNewCard>(popup => popup.Show(newCards), CountUpCopies);
    }

    private void ShowResult(bool shown)
    {
        Result.Active = shown;
        skipBtn.Active = pushBtn.Active = descText.Active = counter.Active = !shown;
        boxTitle.Active = !shown && hasName;
        if (shown)
            DealResult();
    }

    private void CountUpCopies()
    {
        foreach (var (cell, drawn) in cachedItemCards.Zip(RandomGroupDatas))
            cell.StartGachaAni(drawn.ItemCnt);
    }

    private void FlyCardsToHud()
    {
        foreach (var (order, (cell, drawn)) in cachedItemCards.Zip(RandomGroupDatas).Index())
        {
            // Without an action of its own, a flight grants what it carries.
            UtilitySolvane.PlayGoodsEffect(
                cell.Node.WorldPosition, (int)Config.RewardType.Card, drawn.ItemIdx, drawn.ItemCnt,
                () => { }, order * SecondsBetweenFlights);
        }
    }

    /// <summary>Some copies of one card.</summary>
    public sealed class GachaData
    {
        public int ItemIdx { get; set; }

        public int ItemCnt { get; set; }

        internal void Grant(bool inEventGame) => Player.SetEventReward(inEventGame, (int)Config.RewardType.Card, ItemIdx, ItemCnt);

        /// <summary>Writes down these copies as owed to the game in play.</summary>
        internal Debt Owe() => Player.Owe((int)Config.RewardType.Card, ItemIdx, ItemCnt);
    }
}
