/*
 * Drives a running game to check the services around it: remote settings, sign-in, the review
 * prompt and reminders. What the game reads at its start has to be in place early, so the tests
 * write files or set faults in BeforeFirstFrame, or between two runs through the whileClosed
 * callback of Restart. The results are then read from the managers, the log, the opened links and
 * the scheduled reminders.
 */
namespace Clinkworks.Tests;

public sealed class PluginTests
{
    [Fact]
    public void Remote_values_are_cut_to_32_bits_and_override_the_tables()
    {
        // 4294967301 is 2^32 + 5, so its low 32 bits leave 5. 2147483648 is one past int.MaxValue
        // and wraps to int.MinValue, even when it is given as a string.
        using var game = WithRemoteFile("""{ "wraps": 4294967301, "lowest": "2147483648", "2x_boost_time_max": 77 }""");

        Assert.Equal(5, KivRemoteProp.getRemoteValueInt("wraps"));
        Assert.Equal(int.MinValue, KivRemoteProp.getRemoteValueInt("lowest"));
        // Keys are case-sensitive: the file holds "wraps", so "Wraps" is not found.
        Assert.False(KivRemoteProp.isRemoteConfig("Wraps"));
        Assert.Equal(77, Tables.DefineValue("2x_boost_time_max"));
    }

    /// <summary>
    /// The first text breaks off before its closing brace; the second is valid JSON, but an array
    /// where an object of keys is needed.
    /// </summary>
    [Theory]
    [InlineData("{ \"update_control\": 99")]
    [InlineData("[1, 2]")]
    public void A_damaged_remote_file_gives_no_keys_and_a_log_line(string json)
    {
        using var game = WithRemoteFile(json);
        Assert.Empty(KivRemoteProp.remoteKeys);
        Assert.True(game.Log.Contains("remote-config.json cannot be read"));
    }

    [Fact]
    public void Signing_in_gives_the_same_provable_id_every_run_and_keeps_the_secret_private()
    {
        using var game = GameDriver.Playing(1);
        var (id, secret) = (GameCenterManager.Instance.UserId, GameCenterManager.Instance.Secret);
        Assert.True(CloudIdentity.Proves(secret, id));

        game.Restart();
        game.RunUntil(() => GameCenterManager.Instance.IsLoggedIn);
        Assert.Equal(id, GameCenterManager.Instance.UserId);
        Assert.False(game.Log.Contains(secret) || game.Log.Contains(GameCenterManager.Instance.authCode));
        // GetUnixFileMode throws on Windows, so the owner-only mode is checked elsewhere only.
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(game.DataFolder, LocalSignIn.SecretFileName));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    /// <summary>
    /// In turn: 64 characters ending in a "g", which is no hex digit; 64 in upper case; and only
    /// 16.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef0123456789abcdef0123456789abcdeg")]
    [InlineData("0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF")]
    [InlineData("0123456789abcdef")]
    public void A_damaged_sign_in_file_is_kept_and_the_player_is_told(string damaged)
    {
        using var game = GameDriver.Playing(1);
        var path = Path.Combine(game.DataFolder, LocalSignIn.SecretFileName);
        game.Restart(whileClosed: () => File.WriteAllText(path, damaged));

        // Another identity would leave the player's cloud copy behind.
        var texts = string.Join(' ', game.WaitFor<PopupMessage>().ShownTexts());
        Assert.Contains(Texts.Get("str_signin_damaged_title")!, texts);
        Assert.Contains(path, texts);
        Assert.Equal(("-", false), (GameCenterManager.Instance.UserId, GameCenterManager.Instance.IsLoggedIn));
        Assert.Equal(damaged, File.ReadAllText(path));
    }

    [Theory]
    [InlineData(SignInFault.Authenticate)]
    [InlineData(SignInFault.EmptyCode)]
    [InlineData(SignInFault.CloudCanceled)]
    public void A_failed_sign_in_leaves_nobody_signed_in_but_for_a_debug_build(SignInFault fault)
    {
        using var game = GameDriver.Playing(1, new DriverOptions
        {
            BeforeFirstFrame = starting =>
            {
                // The fault has to be set before the first frame, or the sign-in made at the start
                // would succeed.
                starting.SignIn.Fault = fault;
                starting.Log.ExpectError("The sign-in was cancelled.");
            },
        });
        var manager = GameCenterManager.Instance;
        Assert.Equal(("-", false, false), (manager.UserId, manager.IsValidateID, manager.IsLoggedIn));

        (game.Services.Settings.DebugBuild, manager.ManualKey) = (true, "  ");
        // A manual key of nothing but spaces counts as no key, so a debug build falls back to the
        // debug user's id.
        Assert.Equal(game.Services.Settings.DebugUserId, manager.UserId);
    }

    [Fact]
    public void The_review_prompt_serves_once_and_then_the_store_page_does()
    {
        using var game = GameDriver.Playing(1);
        game.Root.PluginSystem.StartReview();
        game.Step(2);
        game.Root.PluginSystem.StartReview();

        Assert.Equal([game.Services.Settings.ReviewLink, game.Services.Settings.StoreLink], game.Shell.OpenedLinks);
    }

    [Fact]
    public void Minimising_schedules_the_reminders_that_are_still_to_come_and_returning_clears_them()
    {
        using var game = GameDriver.Playing(2, new DriverOptions
        {
            EditTables = tables =>
            {
                // On stage 2 the shop is open but shop_random_card, moved to 3, is not. So the 10
                // seconds set below bring no reminder, while the 20 seconds do.
                tables.GetTable<ContentsOpen>().Change("shop", row => row with { value = 2 });
                tables.GetTable<ContentsOpen>().Change("shop_random_card", row => row with { value = 3 });
            },
        });
        var (player, row) = (game.Root.UserData, Tables.Get<CardExchange>().DataList[0]);
        player.ShopData.randomCardData!.RCRemainTimeProperty.Value = 10;
        player.ShopData.randomCardData.FBRemainTimeProperty.Value = 20;
        Exchange(ExchangeData.CardExchange, secondsLeft: 0);
        Exchange(ExchangeData.HotdogExchange, secondsLeft: -1);

        game.World.SetPaused(true);
        // An exchange that is due this very second is still scheduled, with 0 seconds; the one
        // that ended a second ago is left out.
        Assert.Equal([(2, 20), (3, 0)], game.Reminders.Select(reminder => (reminder.Id, reminder.Seconds)));
        Assert.Equal(Texts.Get("str_reminder_2_title"), game.Reminders.First().Title);

        game.World.SetPaused(false);
        Assert.Empty(game.Reminders);

        // Sets the start back by the row's duration, so that the exchange ends secondsLeft from
        // now. With a duration of 600 and secondsLeft of -1 it started 601 seconds ago.
        void Exchange(int type, int secondsLeft) => player.ExchangeData.Add(new ExchangeData
        {
            exchangeType = type,
            exchangeIdx = row.idx,
            StartTime = TimeSystem.GetCurTime().AddSeconds(secondsLeft - row.time),
        });
    }

    private static GameDriver WithRemoteFile(string json) => GameDriver.Playing(1, new DriverOptions
    {
        BeforeFirstFrame = game => File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.FileName), json),
    });
}
