/*
 * Lays out the bottom bar for the normal or the event game and keeps its timers, icons and colours
 * current. OnShowBefore is the entry: it redraws the toggle, starts the piggy watch once and calls
 * SetButtons, which switches buttons, paints the theme and renews the subscriptions. Each group of
 * subscriptions has its own container, cleared before it is filled again, so one group can restart
 * without touching the others. Show takes the same path when the bar is already active.
 */
namespace Clinkworks;

/// <summary>The bottom bar: the way to every feature, with the countdowns that belong to them.</summary>
[UIPath("UI/Page/HUDBottom")]
public sealed partial class HUDBottom : UIBase
{
    /// <summary>
    /// Holds only the boost countdown. It is kept apart from boostDisposables so that
    /// StartBoostTimer can renew it without dropping the subscriptions behind the boost icon.
    /// </summary>
    private readonly CompositeDisposable disposables = [];
    private readonly CompositeDisposable boostDisposables = [];
    private readonly CompositeDisposable dailyDisposables = [];

    internal ToggleController maxUpgradeToggle = null!;
    internal FeatureButton InvenBtn = null!;
    internal FeatureButton ShopBtn = null!;
    internal FeatureButton BoostBtn = null!;
    internal FeatureButton AbilityBtn = null!;
    internal FeatureButton CollectionBtn = null!;
    internal FeatureButton EventBtn = null!;
    internal FeatureButton HomeBtn = null!;
    internal Button DailyPackageBtn = null!;
    internal Button PiggyBtn = null!;
    internal Button ShareBtn = null!;
    internal Box ground = null!;
    private Particles earnMoneyEffect = null!;
    private Node boostTokenTag = null!;
    private Label BoostTokenValue = null!;
    private Label DailyTimeRemainTime = null!;

    /// <summary>The bar with the small buttons on top of it, for what sits just above them.</summary>
    public Node Bar => Node;

    private static GameRoot Game => GameRoot.Instance;

    /// <summary>How high the bar reaches in the world above a point of the screen, with the raised corner that stands there.</summary>
    public float CoverTop(float worldX)
    {
        // The ground's top is the least that is returned; a wing counts only while it is active
        // and spans worldX. With the ground at 2 and a wing from x 0 to 3 reaching 4, x 1 gives 4
        // and x 5 gives 2.
        var top = ground.WorldRect.Max.Y;
        foreach (var wing in wings)
        {
            var rect = wing.WorldRect;
            if (wing.ActiveInScene && worldX >= rect.Min.X && worldX <= rect.Max.X)
                top = Math.Max(top, rect.Max.Y);
        }
        return top;
    }

    private static UserDataSystem Player => Game.UserData;

    /// <summary>Lays the bar out for the game in play and the open event.</summary>
    public void SetButtons()
    {
        var inEvent = GameRoot.isEventMode;
        // This goes first, so that buttons of an earlier event are gone before the draws below
        // write to them.
        LoadEventButtons();
        HomeBtn.Active = EventTimerObj.Active = EventBoosterObj.Active = inEvent;
        EventBtn.Active = CollectionBtn.Active = BoostBtn.Active = !inEvent;
        Dress(inEvent);
        if (!inEvent)
            LockOrOpenEvent();

        FollowEventTime();
        // Two subscriptions lead to one draw, because DrawBoostIcon reads both the boost flag and
        // the token, and either may change alone.
        boostDisposables.Clear();
        Player.IsInBoost.Subscribe(_ => DrawBoostIcon()).AddTo(boostDisposables);
        Player.InUseBoostTokenIDX.Subscribe(_ => DrawBoostIcon()).AddTo(boostDisposables);
        StartBoostTimer();
        dailyDisposables.Clear();
        Player.DailyResetRemainTimeProperty.Subscribe(UpdateDailyTimer).AddTo(dailyDisposables);
    }

    /// <summary>
    /// Also called when a themed button has loaded, so that the new button gets its word. Clearing
    /// first keeps a single countdown running.
    /// </summary>
    public void StartBoostTimer()
    {
        disposables.Clear();
        Player.RemainBoostTimeProperty.Subscribe(DrawBoostTime).AddTo(disposables);
    }

    public void UpdateDailyTimer(int remainTime) => DailyTimeRemainTime.ShowBrief(remainTime);

    public void PlayEarnMoneyEffect()
    {
        earnMoneyEffect.Active = true;
        earnMoneyEffect.Play();
    }

    /// <summary>Where a flying item or card lands; the origin for any other reward.</summary>
    public Vector2 GetUIWorldPos(int rewardType) => (Config.RewardType)rewardType switch
    {
        Config.RewardType.Item => ShopBtn.WorldPosition,
        Config.RewardType.Card => InvenBtn.WorldPosition,
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Only one of the two buttons is active at a time, so the position comes from the one on show.
    /// </summary>
    public Vector2 GetHomeBtnPos() => (GameRoot.isEventMode ? HomeBtn : EventBtn).WorldPosition;

    public void OpenShop() => Open<PopupShop>();

    public void OpenDailyShop() => Open<PopupDailyPackage>();

    public void OpenShared() => Open<PopupShared>();

    // A cloud load opens the bar while it is already up, over a different game.
    public override void Show()
    {
        if (Active)
            OnShowBefore();
    }

    public override void OnShowBefore()
    {
        // The player's stored setting decides how the toggle looks, as it may have changed since
        // the last show.
        maxUpgradeToggle.Redraw(Player.isMaxUpgrade.Value);
        earnMoneyEffect.Active = false;
        // Subscribed once and tied to this page. A second watcher would run DrawPiggyIcon twice
        // for each change.
        piggyWatch ??= Player.PiggyCash.Subscribe(DrawPiggyIcon).AddTo(this);
        SetButtons();
    }

    protected override void OnCreate()
    {
        maxUpgradeToggle.setToggleListener(isOn => Player.isMaxUpgrade.Value = isOn);
        // Hands all four containers to the page, the event one included. A new container for
        // subscriptions has to be added here as well.
        Own(new CompositeDisposable(disposables, boostDisposables, dailyDisposables, eventDisposables));
    }

    private static void Open<T>() where T : UIBase => Game.UISystem.OpenUI<T>();

    private void Dress(bool inEvent)
    {
        // Two themes are at work: the bar takes the colour of the event that was entered, while
        // the event button and its countdown take that of the open one, since they show in the
        // normal game.
        var dress = inEvent ? EventTheme.MainColor(EventTheme.Entered) : Color.White;
        HudKit.Paint(ground, dress);
        wings.ForEach(wing => HudKit.Paint(wing, dress));
        foreach (var button in (ReadOnlySpan<FeatureButton>)[InvenBtn, ShopBtn, AbilityBtn])
            button.Tone = EventTheme.Dress(dress, button.UsualTone);

        var openDress = EventTheme.MainColor(EventTheme.Open);
        maxUpgradeToggle.onColorBg = EventTheme.Dress(inEvent ? openDress : Color.White, Tone.Green).Base;
        // Redrawn with its present state, so that the new background colour shows without changing
        // the setting.
        maxUpgradeToggle.Redraw(maxUpgradeToggle.isOn);
        EventBtn.Tone = EventTheme.Dress(openDress, EventBtn.UsualTone);
        EventTimerText.Color = EventTheme.TitleColor(EventTheme.Open);
        earnMoneyEffect.Sprite = RewardArt.Icon((int)Config.RewardType.Currency, GameRoot.CurMoneyIdx);
    }

    private void DrawBoostTime(int remainTime)
    {
        if (remainTime > 0)
            BoostBtn.Word.ShowFull(remainTime);
        else
            BoostBtn.Word.Text = Texts.Get("str_icon_title_2xboost");

        // The event button copies the finished text, so both read the same. Nothing happens while
        // it isn't loaded.
        EventBoostBtn?.Word.Text = BoostBtn.Word.Text;
    }

    private void DrawBoostIcon()
    {
        var token = Player.InUseBoostTokenIDX.Value;
        var idleIcon = GameRoot.isEventMode ? Config.EventBusMoneyIconName : Config.BusMoneyIconName;
        // During a boost the picture is that of the token in use; otherwise it is the bus money
        // icon of the game in play.
        var icon = Player.IsInBoost.Value ? Tables.Get<Item>().GetData(token).icon : idleIcon;
        BoostBtn.Picture.Sprite = Config.Instance.GetDynamicIcon(icon);
        EventBoostBtn?.Picture.Sprite = BoostBtn.Picture.Sprite;
        BoostTokenValue.Text = $"x{Tables.Get<BoosterToken>().GetData(token).booster_increment}";
        // An increment of 3 reads x3, and the tag shows only while the boost lasts.
        boostTokenTag.Active = Player.IsInBoost.Value;
    }
}
