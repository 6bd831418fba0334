namespace Clinkworks;

// What rooms, card screens and tutorials ask the board to show, hide or look at.
public sealed partial class InGameBase
{
    private const float HudSlideTime = 0.5f;

    private readonly Dictionary<UIBase, Vector2> hudOrigins = [];
    private ObjectPool? smallToastPool;
    private RoomMultiple? roomBalloon;
    private bool hudAway;
    private float bannerAbove, bannerBelow;

    /// <summary>True while a popup is open: the figures stop moving their limbs, though walks and timers go on.</summary>
    public bool freeze { get; private set; }

    public void BeginGame() => UI.OnOpenUI = FreezeInGame;

    /// <summary>True lets the map's animations run; false stops them.</summary>
    public void FreezeInGame(bool value)
    {
        if (freeze == !value)
            return;

        freeze = !value;
        foreach (var prisoner in prisonerList)
            prisoner.Freeze(value);
        mapScroll?.Freeze(value);
    }

    public ToastMessageSmallPopup CreateSmallToast(Node parent)
    {
        var toast = smallToastPool!.getPooledObject();
        toast.PlaceUnder(parent);
        return toast.Get<ToastMessageSmallPopup>()!;
    }

    public void ShowSmallToast(string content, Node targetTrans) => ShowSmallToast(content, targetTrans, sequence: false);

    /// <summary>Shows the texts one after another.</summary>
    public void ShowSmallToasts(IEnumerable<string> contents, Node targetTrans)
    {
        foreach (var content in contents)
            ShowSmallToast(content, targetTrans, sequence: true);
    }

    /// <summary>Shows buffs in the room balloon; see <see cref="RoomMultiple"/> for the actions and the two texts.</summary>
    public void ShowEffectUpBalloon(
        Node targetTrans, string Text, IReadOnlyList<Config.buffInfo> bufflist, IReadOnlyList<Action<Image?>?> funcs, Action? action,
        string FistText = "") =>
        RaiseBalloon(targetTrans).Show(Text, bufflist, funcs, FistText, () => LowerBalloon(action));

    /// <summary>Shows a reward in the room balloon.</summary>
    public void ShowEffectUpBalloon(
        Node targetTrans, int rewardType, int rewardIdx, BigInteger rewardValue, IReadOnlyList<Action<Image?>?> funcs, Action? action) =>
        RaiseBalloon(targetTrans).Show(rewardType, rewardIdx, rewardValue, funcs, () => LowerBalloon(action));

    /// <summary>Hides (false) or brings back (true) the panel and buttons of every room but one.</summary>
    public void AllUIHide(bool value, int exceptRoom = -1)
    {
        foreach (var room in roomList.Where(room => room.RoomIndex != exceptRoom))
            room.CheatUI(value);
    }

    /// <summary>Allows or hides the tap hints of all slots.</summary>
    public void TutorialUIVisible(bool value) => roomList.ForEach(room => room.TutorialCheatUI(value));

    /// <summary>Slides the HUD off the screen, or back.</summary>
    public void ScrollUIHide(bool disappear)
    {
        hudAway = disappear;
        PlaceHud();
    }

    /// <summary>Moves the bars clear of an advert strip along the top or the bottom of the screen, so that none of their buttons lies under it.</summary>
    public void MakeRoomForBanner(BannerPosition? position, float height)
    {
        (bannerAbove, bannerBelow) = position switch
        {
            BannerPosition.TopCenter => (height, 0f),
            BannerPosition.BottomCenter => (0f, height),
            _ => (0f, 0f),
        };
        PlaceHud();
    }

    private void PlaceHud()
    {
        UIBase? top = UI.GetUI<HUD>(), quests = UI.GetUI<HUDQuest>(), bottom = UI.GetUI<HUDBottom>();
        var away = hudAway ? 1 : 0;
        var lift = 2 * (HeightOf(top) + HeightOf(quests));
        Slide(top, away * lift - bannerAbove);
        Slide(quests, away * lift - bannerAbove);
        Slide(bottom, away * -4 * HeightOf(bottom) + bannerBelow);
        Slide(UI.GetUI<HUDLeft>(), away * Screen.Height / 2);

        static float HeightOf(UIBase? screen) => screen?.Node.Height ?? 0;
    }

    public void GotoRoom(int roomIdx) => GetMapScroll.ScrollToRoom(roomIdx);

    public void GotoRoulette() => GetMapScroll.ScrollToRoulette();

    public void GotoStakeOutJailer(int index) => GetMapScroll.ScrollToStakeOutJailer(index);

    public void FocusZoomIn(Node target, bool Immediately = false) => GetMapScroll.ZoomInFocus(target, Immediately);

    /// <summary>Zooms in on a room, or on one of its slots.</summary>
    public void FocusZoomInByRoomIdx(int roomIdx, int slotIdx = -1)
    {
        if (GetPrisonRoomByIdx(roomIdx) is { } room)
            FocusZoomIn(room.getSlot(slotIdx)?.Node ?? room.Node);
    }

    public void FocusZoomOut() => GetMapScroll.ZoomOut();

    public bool CheckInViewRoom(int roomIdx) => mapScroll != null && mapScroll.CheckOutViewInScroll(roomIdx);

    /// <summary>Takes in a little more of the board, for debugging.</summary>
    public void ZoomCamera() => Node.Scale *= 0.9f;

    private void LoadOverlays()
    {
        Assets.Load<Template>("UI/Popup/SmallToast", template =>
        {
            smallToastPool = new ObjectPool();
            smallToastPool.Init(template, UI.UIRootT, UI.cacheMode ? 5 : 3);
        });
        Assets.Load<Template>("UI/Component/RoomMultiple", template =>
            roomBalloon = UI.UIRootT.Add(template.Instantiate().Hidden()).Get<RoomMultiple>());
    }

    // The balloon outlives the map, so it must not be standing in a room when the rooms go.
    private void ClearOverlays()
    {
        smallToastPool?.Clear();
        if (roomBalloon != null)
            LowerBalloon(null);
    }

    private void ShowSmallToast(string content, Node target, bool sequence)
    {
        var toast = CreateSmallToast(target);
        toast.Active = true;
        toast.Show(content, target.GetAll<ToastMessageSmallPopup>().Count, sequence, smallToastPool!.Return);
    }

    private RoomMultiple RaiseBalloon(Node target)
    {
        roomBalloon!.Node.PlaceUnder(target);
        roomBalloon.Active = true;
        return roomBalloon;
    }

    private void LowerBalloon(Action? then)
    {
        roomBalloon!.Active = false;
        roomBalloon.Node.PlaceUnder(UI.UIRootT);
        then?.Invoke();
    }

    private void Slide(UIBase? screen, float rise)
    {
        if (screen == null)
            return;

        hudOrigins.TryAdd(screen, screen.Node.Position);
        screen.Node.TweenPosition(hudOrigins[screen] + new Vector2(0, rise), HudSlideTime).SetEase(Ease.InOutBack);
    }
}
