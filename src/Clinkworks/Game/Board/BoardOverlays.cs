namespace Clinkworks;

/// <summary>What the board shows over the map: small toasts above an object, the one room balloon, and the HUD sliding away.</summary>
public sealed class BoardOverlays
{
    private const float HudSlideTime = 0.5f;

    private readonly Dictionary<UIBase, Vector2> hudOrigins = [];
    private ObjectPool? smallToastPool;
    private RoomMultiple? roomBalloon;
    private bool hudAway;
    private float bannerAbove, bannerBelow;

    private static UISystem UI => GameRoot.Instance.UISystem;

    public void Load()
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
    public void Clear()
    {
        smallToastPool?.Clear();
        if (roomBalloon != null)
            LowerBalloon(null);
    }

    public ToastMessageSmallPopup CreateSmallToast(Node parent)
    {
        var toast = smallToastPool!.getPooledObject();
        toast.PlaceUnder(parent);
        return toast.Get<ToastMessageSmallPopup>()!;
    }

    /// <summary>A toast above an object; one in a sequence waits for those already standing there.</summary>
    public void ShowSmallToast(string content, Node target, bool sequence)
    {
        var standing = target.GetAll<ToastMessageSmallPopup>();
        var toast = CreateSmallToast(target);
        toast.Active = true;

        // The lowest rung no standing toast holds: counting them would put a new toast on the rung of one still rising
        // whenever an older one below it has already gone.
        var slot = 0;
        while (standing.Exists(other => other.Slot == slot))
            slot++;
        toast.Show(content, standing.Count + 1, slot, sequence, smallToastPool!.Return);
    }

    /// <summary>Stands the balloon at a target; it comes back when it has finished, and then <paramref name="then"/> runs.</summary>
    public void ShowBalloon(Node target, Action<RoomMultiple, Action> show, Action? then)
    {
        roomBalloon!.Node.PlaceUnder(target);
        roomBalloon.Active = true;
        show(roomBalloon, () => LowerBalloon(then));
    }

    /// <summary>Slides the HUD off the screen, or back.</summary>
    public void SlideHud(bool disappear)
    {
        hudAway = disappear;
        PlaceHud();
    }

    /// <summary>Moves the bars clear of an advert strip along the top or the bottom of the screen.</summary>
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

    private void LowerBalloon(Action? then)
    {
        roomBalloon!.Active = false;
        roomBalloon.Node.PlaceUnder(UI.UIRootT);
        then?.Invoke();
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

    private void Slide(UIBase? screen, float rise)
    {
        if (screen == null)
            return;

        hudOrigins.TryAdd(screen, screen.Node.Position);
        screen.Node.TweenPosition(hudOrigins[screen] + new Vector2(0, rise), HudSlideTime).SetEase(Ease.InOutBack);
    }
}
