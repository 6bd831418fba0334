/*
 * Runs the settings window as a set of pages, of which curType names the one in view. TurnTo is
 * the way to change it: it sets curType, and SetOptionPage then shows that page, its title and
 * whatever it has to fetch or colour. Hide steps back to the main page or closes, depending on
 * curType. Switches change the options in memory at once, and OnHideAfter saves them when the
 * window has gone. OnShowBefore resets everything that may be out of date, and ends on the main
 * page.
 */
namespace Clinkworks;

/// <summary>The settings: a main page of switches, and pages for the language, the rest and the cloud.</summary>
[UIPath("UI/Popup/PopupOption")]
public sealed partial class PopupOption : UIBase
{
    /// <summary>
    /// Indexed by OPTION_TYPE and filled by Build. SetOptionPage touches every slot, so none may
    /// stay null.
    /// </summary>
    private readonly Node[] optionObjs = new Node[(int)OPTION_TYPE.MAX];
    internal readonly ToneButton[] langBtns = new ToneButton[Enum.GetValues<Config.Language>().Length];

    private Label TitleText = null!;
    internal ToggleController BgmBtn = null!;
    internal ToggleController EffectBtn = null!;
    internal ToggleController SlowGraphicBtn = null!;
    internal ToggleController NotiBtn = null!;
    internal Button LangBtn = null!;
    internal Button OtherBtn = null!;
    private Button SaveBtn = null!;
    internal Button LoadBtn = null!;
    internal Button RestoreBtn = null!;
    private Button TermsBtn = null!;
    private Button UserIDBtn = null!;
    private Button FixQuestBtn = null!;
    private Label UserID = null!;
    private OPTION_TYPE curType;

    /// <summary>
    /// The values are indexes into optionObjs, and MAX is its length. A new page goes before MAX
    /// and needs a node in Build, and a title in SetOptionPage unless the general one will do.
    /// </summary>
    public enum OPTION_TYPE
    {
        OPTION,
        LANG,
        OTHER,
        SAVE,
        LOAD,
        MAX,
    }

    private static GameRoot Game => GameRoot.Instance;

    private static OptionData Options => Game.UserData.OptionData;

    // The switches are set at every showing, because a cloud load may have replaced the options since the last one.
    public override void OnShowBefore()
    {
        base.OnShowBefore();
        BgmBtn.Redraw(SoundPlayer.Instance.BGMVolumeOn);
        EffectBtn.Redraw(SoundPlayer.Instance.SoundVolumeOn);
        SlowGraphicBtn.Redraw(Options.SlowGraphic);
        NotiBtn.Redraw(Options.Notifi);
        FixQuestBtn.Active = false;
        RestoreBtn.Active = Game.InappManager.IsAppleStore;
        // Clears the date left from the last showing and greys the load button until a cloud page
        // asks again.
        ShowSaveTime(null);
        Game.PluginSystem.ADProp.ShowBannerAD(BannerPosition.BottomCenter);
        UserID.Text = Texts.Format("str_option_user_id", GameCenterManager.Instance.UserId);
        TurnTo(OPTION_TYPE.OPTION);
    }

    /// <summary>Goes back from a sub-page. From the main page it closes, and from the load page too, as a load needs.</summary>
    public override void Hide()
    {
        if (curType is OPTION_TYPE.OPTION or OPTION_TYPE.LOAD)
        {
            // Pairs with ShowBannerAD in OnShowBefore. Stepping back from a sub-page leaves the
            // banner up, since the window is still open.
            Game.PluginSystem.ADProp.HideBannerAD();
            base.Hide();
            return;
        }

        // Picking a language only stores it and recolours the buttons; the texts on screen are
        // refreshed once, on leaving the page.
        if (curType == OPTION_TYPE.LANG)
            AdoptLanguage();

        TurnTo(OPTION_TYPE.OPTION);
    }

    /// <summary>
    /// One Hide may only step back. From the language page, the first adopts the language and turns
    /// to the main page, and the second closes. From the main or load page the first already
    /// closes, and IsShown prevents a second.
    /// </summary>
    public override void HideOutright()
    {
        Hide();
        if (IsShown)
            Hide();
    }

    public override void OnHideAfter()
    {
        base.OnHideAfter();
        Game.UserData.Save(SaveDataType.OptionData);
        // The listeners hold this window's methods, so they are dropped lest a late reply act on a
        // closed window.
        ListenToCloud(null, null, null);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BgmBtn.setToggleListener(OnClickBGM);
        EffectBtn.setToggleListener(OnClickEffect);
        SlowGraphicBtn.setToggleListener(OnClickSlowGraphic);
        NotiBtn.setToggleListener(OnClickNotification);
    }

    private static void OnClickBGM(bool on) => SoundPlayer.Instance.BGMVolumeOn = Options.BGM = on;

    private static void OnClickEffect(bool on) => SoundPlayer.Instance.SoundVolumeOn = Options.Effect = on;

    private static void OnClickSlowGraphic(bool on) => GameRoot.SetSlowGraphics(Options.SlowGraphic = on);

    private static void OnClickNotification(bool on) => Options.Notifi = on;

    private static void OnClickTerm() => PlatformServices.Current.Device.OpenLink(PlatformServices.Current.Settings.TermsLink);

    private static void FixQuests()
    {
        if (Game.QuestSystem.isEmptyQuest())
            Game.QuestSystem.ClearStage(GameRoot.CurStageIdx);
    }

    /// <summary>
    /// Texts with a LocalizeString refresh themselves; the two HUD screens are told separately, and
    /// skipped if GetUI finds none.
    /// </summary>
    private static void AdoptLanguage()
    {
        foreach (var text in World.Current.Root.GetAll<LocalizeString>())
            text.Refresh();

        Game.UISystem.GetUI<HUDQuest>()?.ChangeQuestLang();
        Game.UISystem.GetUI<HUDBottom>()?.SetButtons();
        Game.UserData.Save(SaveDataType.UserData);
    }

    private void OnClickLang() => TurnTo(OPTION_TYPE.LANG);

    private void OnClickOther() => TurnTo(OPTION_TYPE.OTHER);

    private void OnClickSave() => TurnTo(OPTION_TYPE.SAVE);

    private void OnClickLoad() => TurnTo(OPTION_TYPE.LOAD);

    /// <summary>The button of the main page that turns to a sub-page.</summary>
    internal Button PageButton(OPTION_TYPE page) => page switch
    {
        OPTION_TYPE.LANG => LangBtn,
        OPTION_TYPE.OTHER => OtherBtn,
        OPTION_TYPE.SAVE => SaveBtn,
        OPTION_TYPE.LOAD => LoadBtn,
        _ => throw new ArgumentOutOfRangeException(nameof(page), page, "The main page has no button to itself."),
    };

    private void OnClickCopyId()
    {
        if (!GameCenterManager.Instance.IsLoggedIn)
            return;

        PlatformServices.Current.Device.CopyToClipboard(GameCenterManager.Instance.UserId);
        UserID.Punch(0.1f);
    }

    private void OnClickSelectLang(Config.Language language)
    {
        Game.UserData.Language = language;
        // Records that the language was chosen by the player, apart from the save data.
        Prefs.SetInt(Config.LanguageChosenKey, 1);
        Game.UserData.Save(SaveDataType.UserData);
        SetLang();
    }

    private void TurnTo(OPTION_TYPE page)
    {
        curType = page;
        SetOptionPage();
    }

    private void SetOptionPage()
    {
        // Exactly one page ends up active, as curType matches a single index.
        for (var page = 0; page < optionObjs.Length; page++)
            optionObjs[page].Active = page == (int)curType;

        TitleText.Text = Texts.Get(curType switch
        {
            OPTION_TYPE.SAVE => "str_title_popup_save",
            OPTION_TYPE.LOAD => "str_title_popup_load",
            OPTION_TYPE.LANG => "str_option_language",
            OPTION_TYPE.OTHER => "str_option_other",
            _ => "str_settings",
        });
        // Decided at every turn of the page, so the button is right after coming back from the
        // language page with another language.
        TermsBtn.Active = Game.UserData.Language == Config.Language.ko;
        if (curType is OPTION_TYPE.SAVE or OPTION_TYPE.LOAD)
            AskSaveTime();
        else if (curType == OPTION_TYPE.LANG)
            SetLang();
    }

    /// <summary>
    /// Compares each button's index with the stored language, so it serves both on opening the page
    /// and after a pick.
    /// </summary>
    private void SetLang()
    {
        for (var language = 0; language < langBtns.Length; language++)
            langBtns[language].Tone = language == (int)Game.UserData.Language ? Tone.Green : Tone.Navy;
    }
}
