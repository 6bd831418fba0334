using System.Reflection;

namespace Kiv;

/// <summary>Opens screens by their class, keeps one of each, and stacks the popups.</summary>
public sealed class UISystem
{
    public const string STR_SORTINGLAYER_PAGE = SortingLayer.Page;
    public const string STR_SORTINGLAYER_POPUP = SortingLayer.Popup;
    public const string STR_SORTINGLAYER_TOP = SortingLayer.Top;

    private const int PopupOrderStep = 100;

    // An empty entry marks a screen whose template is still loading.
    private readonly Dictionary<Type, UIBase?> cachedUIs = [];
    private readonly List<UIBase> openPopupList = [];

    /// <summary>True from <see cref="AllUIHide"/> until <see cref="AllUIShow"/>.</summary>
    public bool CheatHide { get; private set; }

    public Node UIRootT { get; private set; } = null!;

    public Node HUDUIRootT { get; private set; } = null!;

    public LockScreen LockObject { get; private set; } = null!;

    /// <summary>Told false whenever a popup is shown, and true when the last one has closed.</summary>
    public Action<bool>? OnOpenUI { get; set; }

    /// <summary>When false, no popup stays cached after closing.</summary>
    public bool cacheMode { get; set; } = true;

    /// <summary>The open popups, oldest first.</summary>
    public IReadOnlyList<UIBase> OpenPopups => openPopupList;

    /// <summary>The popup that the player is looking at: the last opened that is not leaving.</summary>
    public UIBase? TopPopup => openPopupList.FindLast(popup => !popup.IsHiding);

    public void SetMainUI(Node _trans) => UIRootT = _trans;

    public void SetHudUI(Node _trans) => HUDUIRootT = _trans;

    public void SetLockScreen(LockScreen _lock) => LockObject = _lock;

    /// <summary>Shows a screen, loading it first when needed. A request made while the screen is loading is dropped.</summary>
    public void OpenUI<T>(Action<T>? OnLoad = null, Action? OnClose = null, bool caching = true) where T : UIBase
    {
        // The end of the old showing runs game code, which may itself open or drop this screen; so it comes before the look-up.
        GetUI<T>()?.FinishHiding();
        if (!cachedUIs.TryGetValue(typeof(T), out var cached))
            LoadAndPresent(OnLoad, OnClose, caching);
        else if (cached != null)
            Present((T)cached, OnLoad, OnClose, caching);
    }

    /// <summary>The cached screen, shown or hidden; null when it was never opened, is loading or has left the cache.</summary>
    public T? GetUI<T>() where T : UIBase => (T?)cachedUIs.GetValueOrDefault(typeof(T));

    /// <summary>Whether the screen was asked for and its template has not arrived yet.</summary>
    public bool IsLoading<T>() where T : UIBase => cachedUIs.TryGetValue(typeof(T), out var cached) && cached == null;

    public void CloseUI<T>() where T : UIBase => GetUI<T>()?.Hide();

    public void ClosePopupBackBtn()
    {
        if (GetOpenPopupLastUI() is { DontCloseInteraction: false } top)
            top.Hide();
    }

    /// <summary>A popup leaves the stack in its own close step, so one that refuses to hide stays within the back key's reach.</summary>
    public void ClosePopupAll()
    {
        foreach (var popup in openPopupList.FindAll(popup => popup.Exists() && !popup.DontCloseInteraction))
            popup.HideOutright();
    }

    public UIBase? GetOpenPopupLastUI() => openPopupList.Count > 0 ? openPopupList[^1] : null;

    public int GetOpenPopupCount() => openPopupList.Count;

    /// <summary>Raises one screen just above another, until <see cref="RecoveryUIOrder"/>.</summary>
    public void FrontUIbyUI<T, U>() where T : UIBase where U : UIBase
    {
        if (GetUI<T>() is not { } raised || GetUI<U>() is not { } below)
            return;

        raised.SaveOringSortingData();
        raised.Canvas.SortingLayer = below.Canvas.SortingLayer;
        raised.Canvas.SortingOrder = below.Canvas.SortingOrder + PopupOrderStep - 1;
    }

    public void RecoveryUIOrder<T>() where T : UIBase => GetUI<T>()?.RecoverySortingData();

    public void AllUIHide()
    {
        CheatHide = true;
        foreach (var screen in CachedScreens().Where(screen => !screen.StaysThroughHideAll))
            screen.Active = false;
    }

    public void AllUIShow()
    {
        CheatHide = false;
        foreach (var screen in CachedScreens())
        {
            if (screen.UIType is UIBaseType.Ingame or UIBaseType.Page && !screen.Node.Name.Contains("Loading"))
                screen.Active = true;
        }
    }

    public List<Node> GetOpendedUI() => [.. CachedScreens().Where(screen => screen.Active).Select(screen => screen.Node)];

    public void LockScreen(bool value, bool spinerVisible = false)
    {
        LockObject.Active = value;
        LockObject.Spiner.Active = spinerVisible;
    }

    private List<UIBase> CachedScreens() => [.. cachedUIs.Values.OfType<UIBase>()];

    private void LoadAndPresent<T>(Action<T>? onLoad, Action? onClose, bool caching) where T : UIBase
    {
        if (typeof(T).GetCustomAttribute<UIPathAttribute>() is not { } address)
        {
            Log.Error("UIBase::OpenUI don't find UIPathAttribute. plz attach them");
            return;
        }

        cachedUIs[typeof(T)] = null;
        Assets.Load<Template>(address.Path, template =>
        {
            if (template.Instantiate(address.Hud ? HUDUIRootT : UIRootT).Get<T>() is { } screen)
                Present((T)(cachedUIs[typeof(T)] = screen), onLoad, onClose, caching);
            else
                Log.Error("UIBase::OpenUI don't load uiBase type: " + typeof(T).Name);
        });
    }

    private void Present<T>(T screen, Action<T>? onLoad, Action? onClose, bool caching) where T : UIBase
    {
        if (openPopupList.FindLast(popup => popup != screen) is { DontCloseCanvas: false } covered)
            covered.Cover();

        screen.Show();
        screen.Active = true;
        if (screen.UIType == UIBaseType.Popup)
        {
            StackPopup(screen, onClose, keep: cacheMode && caching);
        }
        else
        {
            if (screen.UIType != UIBaseType.Ingame)
                screen.Canvas.SortingLayer = screen.UIType == UIBaseType.Page ? STR_SORTINGLAYER_PAGE : STR_SORTINGLAYER_TOP;

            screen.OnUIHide = onClose;
        }

        onLoad?.Invoke(screen);
    }

    private void StackPopup(UIBase popup, Action? onClose, bool keep)
    {
        popup.Uncover();
        popup.Canvas.OverrideSorting = true;
        popup.Canvas.SortingLayer = STR_SORTINGLAYER_POPUP;
        if (!openPopupList.Contains(popup))
            openPopupList.Add(popup);

        calculatePopupSortingOrder();
        popup.ReOderParticleInUIBase();
        popup.IsDestroyedAfterHiding = !keep;
        OnOpenUI?.Invoke(false);
        popup.OnUIHide = () => UnstackPopup(popup, onClose, keep);
    }

    private void UnstackPopup(UIBase popup, Action? onClose, bool keep)
    {
        if (!keep)
            cachedUIs.Remove(popup.GetType());

        popup.Canvas.SortingOrder = 0;
        openPopupList.Remove(popup);
        if (openPopupList.Count == 0)
            OnOpenUI?.Invoke(true);

        calculatePopupSortingOrder();
        Log.Guard(onClose);
        if (GetOpenPopupLastUI() is { DontCloseCanvas: false } top)
            top.Uncover();
    }

    private void calculatePopupSortingOrder()
    {
        openPopupList.RemoveAll(popup => popup.IsDestroyed);
        for (var i = 0; i < openPopupList.Count; i++)
            openPopupList[i].Canvas.SortingOrder = (i + 1) * PopupOrderStep;
    }
}
