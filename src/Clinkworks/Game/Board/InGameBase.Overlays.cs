namespace Clinkworks;

// What rooms, card screens and tutorials ask the board to show, hide or look at.
public sealed partial class InGameBase
{
    private readonly BoardOverlays overlays = new();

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

    public ToastMessageSmallPopup CreateSmallToast(Node parent) => overlays.CreateSmallToast(parent);

    public void ShowSmallToast(string content, Node targetTrans) => overlays.ShowSmallToast(content, targetTrans, sequence: false);

    /// <summary>Shows the texts one after another.</summary>
    public void ShowSmallToasts(IEnumerable<string> contents, Node targetTrans)
    {
        foreach (var content in contents)
            overlays.ShowSmallToast(content, targetTrans, sequence: true);
    }

    /// <summary>Shows buffs in the room balloon; see <see cref="RoomMultiple"/> for the actions and the two texts.</summary>
    public void ShowEffectUpBalloon(
        Node targetTrans, string Text, IReadOnlyList<Config.buffInfo> bufflist, IReadOnlyList<Action<Image?>?> funcs, Action? action,
        string FistText = "") =>
        overlays.ShowBalloon(targetTrans, (balloon, finish) => balloon.Show(Text, bufflist, funcs, FistText, finish), action);

    /// <summary>Shows a reward in the room balloon.</summary>
    public void ShowEffectUpBalloon(
        Node targetTrans, int rewardType, int rewardIdx, BigInteger rewardValue, IReadOnlyList<Action<Image?>?> funcs, Action? action) =>
        overlays.ShowBalloon(targetTrans, (balloon, finish) => balloon.Show(rewardType, rewardIdx, rewardValue, funcs, finish), action);

    /// <summary>Hides (false) or brings back (true) the panel and buttons of every room but one.</summary>
    public void AllUIHide(bool value, int exceptRoom = -1)
    {
        foreach (var room in roomList.Where(room => room.RoomIndex != exceptRoom))
            room.CheatUI(value);
    }

    /// <summary>Allows or hides the tap hints of all slots.</summary>
    public void TutorialUIVisible(bool value) => roomList.ForEach(room => room.TutorialCheatUI(value));

    /// <summary>Slides the HUD off the screen, or back.</summary>
    public void ScrollUIHide(bool disappear) => overlays.SlideHud(disappear);

    /// <summary>Moves the bars clear of an advert strip along the top or the bottom of the screen, so that none of their buttons lies under it.</summary>
    public void MakeRoomForBanner(BannerPosition? position, float height) => overlays.MakeRoomForBanner(position, height);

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
}
