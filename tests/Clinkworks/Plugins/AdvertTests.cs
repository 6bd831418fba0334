/*
 * Checks rewarded, full-screen and banner adverts through the game's advert plugin. Each test
 * boots a game, with a service fault if it needs one, asks for an advert, and runs simulated time
 * up to and past a limit. Answers to rewarded adverts collect in results, so comparing the whole
 * list also shows that no callback came twice.
 */
namespace Clinkworks.Tests;

public sealed class AdvertTests : IDisposable
{
    private readonly List<bool> results = [];
    /// <summary>
    /// Each test sets this through Boot before anything else, since the fault to start with differs
    /// by test and both Adverts and Dispose use the game.
    /// </summary>
    private GameDriver game = null!;

    private KivMaxProp Adverts => game.Root.PluginSystem.ADProp;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watched_advert_answers_true_once_after_five_seconds_and_the_next_is_ready()
    {
        game = Boot();
        for (var round = 1; round <= 2; round++)
        {
            Adverts.ShowRewardAD(results.Add);
            // At 4.8 seconds the advert is still running and the screen locked; the 0.5 below
            // passes the five-second mark. The second round works only if another advert was made
            // ready after the first.
            game.Run(4.8);
            Assert.Equal(round - 1, results.Count);
            Assert.True(game.IsLocked);

            game.Run(0.5);
            Assert.Equal(Enumerable.Repeat(true, round), results);
            Assert.False(game.IsLocked || game.IsShown<ToastMessagePopup>());
        }
    }

    [Fact]
    public void The_back_key_closes_the_advert_and_never_the_popup_beneath()
    {
        game = Boot();
        var popup = game.Open<PopupATT>();
        Adverts.ShowRewardAD(results.Add);
        game.Step(2);
        // Two steps are far too few to finish the advert, so leaving it answers false. The popup
        // must survive the same key press.
        game.Back();
        game.Step(3);

        Assert.Equal([false], results);
        Assert.True(popup.IsShown);
        Assert.False(game.IsLocked);
    }

    [Fact]
    public void A_second_request_replaces_the_first()
    {
        game = Boot();
        Adverts.ShowRewardAD(_ => Assert.Fail("Replaced."));
        Adverts.ShowRewardAD(results.Add);
        game.FinishAdvert();
        Assert.Equal([true], results);
    }

    [Theory]
    [InlineData(AdvertFault.Initialize)]
    [InlineData(AdvertFault.Load)]
    [InlineData(AdvertFault.Display)]
    public void A_failing_service_answers_false_and_unlocks_but_a_vip_needs_none(AdvertFault fault)
    {
        game = Boot(fault);
        Adverts.ShowRewardAD(results.Add);
        game.Step(3);
        Assert.Equal([false], results);
        Assert.False(game.IsLocked);
        Assert.NotNull(game.UI.GetUI<ToastMessagePopup>());

        game.MakeVip();
        // No frame runs between this request and the check, so a VIP has to be answered within the
        // call itself, even with the fault still set.
        Adverts.ShowRewardAD(results.Add);
        Assert.Equal([false, true], results);
        Assert.False(game.IsLocked);
    }

    [Fact]
    public void A_failed_interstitial_is_loaded_again_after_64_seconds_and_closes_only_after_two()
    {
        // The first load fails during the boot. The fault is then cleared, so that a later attempt
        // can succeed, and the driver is told not to close full-screen adverts by itself.
        game = Boot(AdvertFault.Load);
        (game.Adverts.Fault, game.ClosesInterstitials) = (AdvertFault.None, false);
        game.Run(55, 0.25f);
        Adverts.ShowInterstitialAD();
        Assert.Null(game.Advert);

        // The 55 seconds so far were too early for the new load; these ten bring the total to 65,
        // just past 64.
        game.Run(10, 0.25f);
        Adverts.ShowInterstitialAD();
        // At 1.8 seconds neither the back key nor the close button may end the advert. The 0.3
        // that follows passes two seconds, and the button works.
        game.Run(1.8);
        game.Back();
        Assert.False(game.CanClick(game.Advert!.closeBtn));

        game.Run(0.3);
        game.Click(game.Advert!.closeBtn);
        Assert.Null(game.Advert);
    }

    [Fact]
    public void Full_screen_adverts_asked_for_close_together_show_once_until_the_pacing_has_passed()
    {
        game = Boot();
        game.Run(1);
        Adverts.ShowInterstitialAD();
        game.Run(2);
        Assert.Equal(1, game.InterstitialsClosed);

        game.Run(60, 0.25f);
        Adverts.ShowInterstitialAD();
        game.Run(2);
        Assert.Equal(1, game.InterstitialsClosed);

        // This completes the pacing counted from the first advert. The request refused in between
        // must not start the count again, or the last one would be refused too.
        game.Run(LocalAdvertService.InterstitialPacing.TotalSeconds - 60, 0.25f);
        Adverts.ShowInterstitialAD();
        game.Run(2);
        Assert.Equal(2, game.InterstitialsClosed);
    }

    [Fact]
    public void The_banner_steps_aside_for_a_control_and_a_vip_sees_none()
    {
        game = Boot();
        game.Open<PopupATT>();
        Adverts.ShowBannerAD(BannerPosition.BottomCenter);
        game.Run(0.5);
        Assert.Equal(1, game.Banner!.Node.Alpha);

        // The new control sits at the bottom, where the banner is, so the banner has to fade out
        // although nobody hid it.
        game.TopPopup!.Node.Add(Kit.Tappable(44, 44).Docked(Anchor.Bottom, 131, 60));
        game.Run(0.2);
        Assert.Equal(0, game.Banner!.Node.Alpha);

        game.MakeVip();
        Adverts.HideBannerAD();
        Adverts.ShowBannerAD(BannerPosition.TopCenter);
        Assert.Null(game.Banner);
    }

    [Theory]
    [InlineData(BannerPosition.BottomCenter)]
    [InlineData(BannerPosition.TopCenter)]
    public void The_bars_keep_clear_of_a_banner_while_it_shows_and_come_back_after(BannerPosition position)
    {
        game = Boot();
        Node bar = position == BannerPosition.TopCenter ? game.UI.GetUI<HUD>()!.Node : game.UI.GetUI<HUDBottom>()!.ShopBtn;
        // The resting place is taken before the banner appears, to check at the end that the bar
        // returns exactly there.
        var rest = bar.WorldRect;
        game.Open<PopupATT>();
        Adverts.ShowBannerAD(position);
        game.Run(1);

        Assert.Equal(1, game.Banner!.Node.Alpha);
        var strip = game.Banner.Node.WorldRect;
        // Heights grow upwards, so the bar is clear when its bottom is at or above the strip's
        // top, or its top at or below the strip's bottom. With a strip from 0 to 50, a bar from 50
        // to 120 passes.
        Assert.True(bar.WorldRect.Bottom >= strip.Top || bar.WorldRect.Top <= strip.Bottom, $"{bar.WorldRect} lies under {strip}");

        Adverts.HideBannerAD();
        game.Run(1);
        Assert.Equal(rest, bar.WorldRect);
    }

    /// <summary>
    /// The fault is set before the first frame, so that it is already there when the advert service
    /// starts up and loads.
    /// </summary>
    private static GameDriver Boot(AdvertFault fault = AdvertFault.None) =>
        GameDriver.Playing(1, new DriverOptions { BeforeFirstFrame = game => game.Adverts.Fault = fault });
}
