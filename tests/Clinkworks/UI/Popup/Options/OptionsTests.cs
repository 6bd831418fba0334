/*
 * Works the options popup as a player would and checks that its choices act, survive a restart and
 * travel through the cloud save. The private Open waits for the login, goes through the HUD's
 * button and turns to the wanted page. Click and Flip then let the game run on until a click's
 * effect can be read. Several tests end the game with a kill, so that what they read afterwards
 * must have been stored before it.
 */
using static Clinkworks.PopupOption;

namespace Clinkworks.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Playing();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Switches_act_at_once_and_are_saved_on_closing()
    {
        var options = Open();
        foreach (var toggle in (ToggleController[])[options.BgmBtn, options.EffectBtn, options.SlowGraphicBtn])
            Flip(toggle);

        // The switches have acted while the popup is still open: both sounds are off and the slow
        // graphics setting has brought the frame rate to 30.
        Assert.Equal((false, false, 30), (SoundPlayer.Instance.BGMVolumeOn, SoundPlayer.Instance.SoundVolumeOn, App.TargetFrameRate));
        game.Click(options.OtherBtn);
        Flip(options.NotiBtn);
        // The notification switch sits on another page, so Back returns to the main page before
        // the popup is closed.
        game.Back();
        game.Close(options);

        // A killed game gets no orderly quit, so the four values below must have been written when
        // the popup closed.
        game.Restart(killed: true);
        game.WaitForBoard();
        Assert.Equivalent(new OptionData { BGM = false, Effect = false, SlowGraphic = true, Notifi = false }, game.Player.OptionData);
        // With notifications switched off, pausing the game must leave no reminder behind.
        game.World.SetPaused(true);
        Assert.Empty(game.Reminders);
    }

    [Theory]
    [InlineData(OPTION_TYPE.LANG, true)]
    [InlineData(OPTION_TYPE.OTHER, true)]
    [InlineData(OPTION_TYPE.SAVE, true)]
    [InlineData(OPTION_TYPE.LOAD, false)]
    public void Escape_turns_back_to_the_main_page_except_from_the_load_page(OPTION_TYPE page, bool staysOpen)
    {
        var options = Open(page);
        game.Back();
        // CanClick on the language button tells that the main page is the one in front. For the
        // load page the expected false means that Back did not lead there.
        Assert.Equal(staysOpen, options.IsShown && game.CanClick(options.LangBtn));
    }

    [Fact]
    public void A_close_all_leaves_the_language_page_as_usual_and_then_closes()
    {
        // Both labels get the same known German word, so the check at the end shows that the
        // bottom bar was relabelled after the change of language.
        foreach (var key in (string[])["str_hud_cards", "str_icon_title_2xboost"])
            Tables.Get<Localize>().Change(key, text => text with { de = "Neu" });

        var options = Open(OPTION_TYPE.LANG);
        game.Click(options.langBtns[(int)Config.Language.de]);
        game.UI.ClosePopupAll();
        game.WaitUntilGone(options, 1);
        var bar = game.WaitFor<HUDBottom>();
        Assert.Equal(("Neu", "Neu"), (bar.InvenBtn.Word.Text, bar.BoostBtn.Word.Text));
    }

    [Fact]
    public void A_language_picked_in_the_options_outlives_a_restart()
    {
        var options = Open(OPTION_TYPE.LANG);
        game.Click(options.langBtns[(int)Config.Language.de]);
        // The options are still open when the game is killed, so the language must be stored when
        // it is picked and cannot wait for the popup to close.
        game.Restart(killed: true);
        game.WaitForBoard();
        Assert.Equal(Config.Language.de, game.Player.Language);
    }

    [Fact]
    public void A_cloud_load_brings_back_the_saved_switches()
    {
        var options = Open(OPTION_TYPE.SAVE);
        Assert.Equal(Texts.Get("str_cloud_none"), options.LastSaveTime_save.Text);
        Click(options.SaveDtBtn);
        Assert.Equal("03/03/2027 10:00", options.LastSaveTime_save.Text);
        game.CloseAllPopups();

        // The music is switched off after the save, so the load has something to undo. Without
        // this step the last assertion would hold even if nothing were loaded.
        Flip(Open().BgmBtn);
        Click(options.LoadBtn);
        Assert.False(((ToneButton)options.LoadDtBtn).LooksDisabled);
        Click(options.LoadDtBtn);
        // Loading brings the game back to the board, so the popup has to be opened anew to read
        // its switches.
        game.WaitForBoard();
        game.CloseAllPopups();
        Assert.True(Open().BgmBtn.isOn && SoundPlayer.Instance.BGMVolumeOn);
    }

    /// <summary>
    /// DateTime accepts ticks from 0 up to the end of the year 9999. The value -1 lies just below
    /// that range and long.MaxValue far above it, so neither can be turned into a date.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(long.MaxValue)]
    public void A_save_date_out_of_range_shows_as_none_yet_beside_a_grey_load(long ticks)
    {
        // With three dollar signs an insertion takes three braces, so the single braces of the
        // JSON stay as they are. Of the five braces after ticks, three end the insertion and two
        // close the objects.
        game.Services.Cloud = new OneReply($$$"""{"result":1,"items":{"saveDate":{{{ticks}}}}}""");
        var options = Open(OPTION_TYPE.LOAD);
        Assert.Equal((Texts.Get("str_cloud_none"), true), (options.LastSaveTime_load.Text, ((ToneButton)options.LoadDtBtn).LooksDisabled));
    }

    [Fact]
    public void A_store_that_must_be_asked_restores_vip()
    {
        game.Store.Kind = StoreKind.Apple;
        game.Root.InappManager.BuyProductID(ProductIds.Vip, 1, null);
        game.ConfirmPurchase();
        Click(Open().RestoreBtn);
        Assert.True(game.Root.ShopSystem.VIP);
        Assert.Contains(ProductIds.Vip, game.Player.BuyInappIds);
    }

    private PopupOption Open(OPTION_TYPE page = OPTION_TYPE.OPTION)
    {
        // The login has to be through before the popup is opened. A page other than the main one
        // is then reached through its own button, as a player would reach it.
        game.RunUntil(() => GameCenterManager.Instance.IsLoggedIn);
        game.Click(game.WaitFor<HUD>().OptionBtn);
        var options = game.WaitFor<PopupOption>();
        if (page != OPTION_TYPE.OPTION)
            Click(options.PageButton(page));

        return options;
    }

    private void Click(Node button)
    {
        game.Click(button);
        // A click may lock the game while its work is under way. Waiting for the lock to go lets
        // callers read the outcome on their next line.
        game.RunUntil(() => !game.IsLocked);
    }

    private void Flip(Node toggle)
    {
        game.Click(toggle);
        // Gives the switch 0.3 s of game time before the caller reads it or clicks the next one.
        game.Run(0.3);
    }

    private sealed class OneReply(string reply) : ICloudService
    {
        /// <summary>
        /// Gives the same text for any function asked, in a task already completed, so no waiting
        /// comes into the test.
        /// </summary>
        public Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel) => Task.FromResult(reply);
    }
}
