/*
 * Builds the five pages of the settings window as siblings in one popup. Each goes into optionObjs
 * at the index of its OPTION_TYPE, and SetOptionPage later makes one of them active. The page
 * methods fill the button, toggle and label fields through out parameters and wire the buttons'
 * clicks here, while the toggles get their listeners in OnCreate. The save and load pages come
 * from one builder and differ in picture, text and button.
 */
namespace Clinkworks;

public sealed partial class PopupOption
{
    /// <summary>
    /// Buttons stand two to a row, so each takes half of the body's width less the gap between
    /// them.
    /// </summary>
    private const float HalfWidth = (PopupFrame.BodyWidth - Kit.Gap) / 2;

    internal Button MoreGamesBtn = null!;

    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
            optionObjs[(int)OPTION_TYPE.OPTION] = MainPage(),
            optionObjs[(int)OPTION_TYPE.LANG] = LanguagePage(),
            optionObjs[(int)OPTION_TYPE.OTHER] = OtherPage(),
            optionObjs[(int)OPTION_TYPE.SAVE] = CloudPage("ui/CloudUp", "str_cloud_save_desc", out LastSaveTime_save,
                Kit.Button(out SaveDtBtn, "str_cloud_save", Tone.Green).OnClick(Save)),
            optionObjs[(int)OPTION_TYPE.LOAD] = CloudPage("ui/CloudDown", "str_cloud_load_desc", out LastSaveTime_load,
                Kit.Button(out LoadDtBtn, "str_cloud_load", Tone.Orange).OnClick(Load)))
            .TitleOut(out TitleText);

    private static Stack Page(params IEnumerable<Node> content) => Kit.Column(content).Wide(PopupFrame.BodyWidth);

    /// <summary>
    /// The fixed width of the heading makes the toggles of successive rows line up in a column,
    /// however long the text is. The row only creates the toggle; OnShowBefore sets its state.
    /// </summary>
    private static Stack SwitchRow(string icon, string key, out ToggleController toggle) =>
        Kit.Row(Kit.Icon(icon, 52), Kit.Heading(key).Aligned(Anchor.Left).Sized(330, 60), Embed(out toggle));

    private static ToneButton PageButton(out Button button, string icon, string key, Tone tone) =>
        Kit.Button(out button, tone, Kit.Icon(icon, 48), Kit.Value(key, 24).Sized(190, 60)).Sized(HalfWidth, 80);

    /// <summary>
    /// Each call hands out its own saveTime label, because the save and load pages exist at the
    /// same time. ShowSaveTime writes both labels, so neither page is left with an older date.
    /// </summary>
    private static Stack CloudPage(string icon, string descriptionKey, out Label saveTime, Node button) =>
        Page(
            Kit.Showcase(Tone.Blue, 250,
                new Rig("rigs/Warden", "Point").At(-140, -165),
                Kit.Icon(icon, 180).At(120, 10).Having(Idle.Bob())),
            Kit.Body(descriptionKey),
            Kit.Well(
                Kit.Heading("str_cloud_last_save", 22).Sized(500, 32),
                Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out saveTime, 24))),
            button);

    // Read from the English column, so that every player finds their own language whichever is chosen.
    private static string? OwnName(Config.Language language) => Tables.Get<Localize>().GetData($"str_language_{language}").en;

    /// <summary>
    /// Seven buttons in two columns make three full rows and one button over, which the grid
    /// centres. The restore and terms buttons are switched on or off later, by OnShowBefore and
    /// SetOptionPage. In the row with the player's id, the inset of 52 keeps the text clear of the
    /// copy icon, which takes 36 and stands 10 from the edge.
    /// </summary>
    private Stack MainPage() =>
        Page(
            Kit.Showcase(Tone.Purple, 170,
                Kit.Icon("ui/Gear", 130).At(-180, -22).Having(Idle.Spin(30)),
                Kit.Icon("ui/Gear", 84).At(-96, 40).Having(Idle.Spin(-46)),
                new Rig("rigs/Warden", "Idle").Scaled(0.85f).At(50, -160),
                Kit.Icon("ui/Music", 64).At(200, 10).Having(Idle.Sway(10))),
            Kit.Well(
                SwitchRow("ui/Music", "str_option_music", out BgmBtn),
                SwitchRow("ui/Sound", "str_option_effects", out EffectBtn),
                SwitchRow("ui/Battery", "str_option_slow_graphics", out SlowGraphicBtn)),
            Kit.Grid(2,
                PageButton(out LangBtn, "ui/Globe", "str_option_language", Tone.Blue).OnClick(OnClickLang),
                PageButton(out OtherBtn, "ui/Bell", "str_option_other", Tone.Blue).OnClick(OnClickOther),
                PageButton(out SaveBtn, "ui/CloudUp", "str_title_popup_save", Tone.Green).OnClick(OnClickSave),
                PageButton(out LoadBtn, "ui/CloudDown", "str_title_popup_load", Tone.Orange).OnClick(OnClickLoad),
                PageButton(out RestoreBtn, "ui/Vip", "str_option_restore", Tone.Purple).OnClick(OnClickRestore),
                PageButton(out TermsBtn, "ui/Document", "str_option_terms", Tone.Navy).OnClick(OnClickTerm),
                PageButton(out MoreGamesBtn, "ui/Gift", "str_promo_title", Tone.Gold).Having(new PebbinLinkCall()))
                .Setup(grid => grid.CentresLastRow = true),
            UserIDBtn = Kit.Tappable(PopupFrame.BodyWidth, 52,
                Kit.Paper().Stretched(),
                Kit.Small(out UserID).Stretched(new Insets(12, 2, 52, 2)),
                Kit.Icon("ui/Copy", 36).Docked(Anchor.Right, -10)).OnClick(OnClickCopyId));

    /// <summary>
    /// The grid gets one button for each value of the Language enum, so a new language needs no
    /// change here, only its own row of text for OwnName.
    /// </summary>
    private Stack LanguagePage() =>
        Page(
            Kit.Showcase(Tone.Blue, 190,
                new Rig("rigs/Prisoner_02", "Idle_W").Scaled(1.15f).Mirrored().At(-170, -84),
                Kit.Icon("ui/Globe", 140).Having(Idle.Sway(8, 3)),
                new Rig("rigs/Prisoner_03", "Idle_W").Scaled(1.15f).At(170, -84)),
            Kit.Grid(2, Enum.GetValues<Config.Language>().Select(LanguageButton)).Setup(grid => grid.CentresLastRow = true));

    /// <summary>
    /// Stores the button under the number of its language, where SetLang looks for it to colour the
    /// chosen one. As langBtns is only as long as the enum has values, those values must run from 0
    /// without gaps; a higher number would fall outside the array.
    /// </summary>
    private ToneButton LanguageButton(Config.Language language) => langBtns[(int)language] =
        Kit.Button(Tone.Navy, Kit.Value(size: 28).Saying(OwnName(language))).Sized(HalfWidth, 74)
            .OnClick(() => OnClickSelectLang(language));

    /// <summary>
    /// The button for fixing quests is built visible, but OnShowBefore switches it off at every
    /// showing.
    /// </summary>
    private Stack OtherPage() =>
        Page(
            // A plate about the game itself, sized to what it holds, over the one switch that lives here.
            Kit.Showcase(Tone.Gold, 170,
                Kit.Icon("ui/AppIcon", 130).At(-170, 0).Having(Idle.Bob()),
                Kit.Sparkles(200, 150).At(-170, 0),
                Kit.Column(Kit.Title().Saying("Clinkworks"), Kit.Value(size: 26).Saying(App.Version)).Spaced(2).At(70, 0)),
            Kit.Well(SwitchRow("ui/Bell", "str_option_reminders", out NotiBtn), Kit.Body("str_option_reminders_desc", 520)),
            Kit.Button(out FixQuestBtn, "str_option_fix_quests", Tone.Red).OnClick(FixQuests));
}
