/*
 * Tests the cloud copy of the save: manual and automatic uploads, downloads, bad replies, damaged
 * files and the question asked when the cloud is further on. Most tests change the player, call
 * Upload or Download, and then compare memory, the save file and the requests sent. Those two
 * helpers start a transfer, run the game until the screen lock lifts and return the last outcome
 * that the callbacks recorded. Use puts another service behind the running game, often a scripted
 * one with a fixed reply or none.
 */
using System.Text.Json;

namespace Clinkworks.Tests;

public sealed class CloudSaveTests : PlayerDataTest
{
    private readonly List<string> outcomes = [];

    /// <summary>
    /// The cases run from text that is not JSON to a payload that is not Base64. GOOD is replaced
    /// with a real copy of the save, so in that row the result code alone makes the reply bad.
    /// </summary>
    public static TheoryData<string> BadReplies =>
    [
        "<html>Please sign in to the hotel's network</html>",
        """{"result":0}""",
        """{"result":2,"items":{"binary":"GOOD"}}""",
        """{"result":1}""",
        """{"result":1,"items":{}}""",
        """{"result":1,"items":{"binary":""}}""",
        """{"result":1,"items":{"binary":"not Base64!"}}""",
    ];

    /// <summary>
    /// Beyond plain corruption, the SQL entries stand for a file that still opens as a database but
    /// lacks the player's row or holds text where a number belongs.
    /// </summary>
    public static TheoryData<string> BadFiles => ["garbage", "cut short", "DELETE FROM UserData", "UPDATE UserData SET Money = 'x'"];

    /// <summary>
    /// Each read waits for sign-in and sets both callbacks again, so a test with a callback of its
    /// own keeps the returned manager in a local and sets it there.
    /// </summary>
    private ServerDataManager Cloud
    {
        get
        {
            Game.RunUntil(() => GameCenterManager.Instance.IsLoggedIn);
            var cloud = ServerDataManager.Instance;
            cloud.SetOnSuccess(isSave => outcomes.Add(isSave ? "saved" : "loaded"));
            cloud.SetOnFailure(isSave => outcomes.Add(isSave ? "save failed" : "load failed"));
            return cloud;
        }
    }

    [Fact]
    public void ASaveMakesTheRoundTripThroughTheRealService()
    {
        using var service = new LoopbackService();
        Use(service);
        Player.EarnCash(70);
        Player.SetReward(Config.RewardType.Card, 41201, 3);
        Assert.Equal("saved", Upload());

        // Everything from here to the download happens after the upload and must be undone by it:
        // the spent cash, the new card and the money in the bus.
        Player.ConsumCash(70);
        Player.SetReward(Config.RewardType.Card, 41301, 1);
        Player.AddInBusMoney(999);
        Assert.Equal("loaded", Download());

        Assert.Equal((70, 70, 0), (Player.Cash.Value, Player.UICash.Value, (int)Player.InBusMoney));
        Assert.Equal(2, Player.GetManagerData(41201)!.ManagerCount);
        Assert.Null(Player.GetManagerData(41301));
        // Neither the player's secret nor a save's long encoded text may end up in the log.
        Assert.False(Game.Log.Contains(GameCenterManager.Instance.Secret!));
        Assert.DoesNotContain(Game.Log.Lines, line => line.Length > 1000);

        Player.EarnCash(1);
        Restart(killed: true);
        // 70 from the loaded copy and 1 earned since: the loaded save is in use and later changes
        // are written on top of it.
        Assert.Equal(71, Player.Cash.Value);
    }

    [Fact]
    public void TheRoomsAreRebuiltWithTheBuffsOfTheLoadedSave()
    {
        var plain = Game.Entrance.CurUpgradeInfo!.ObjectValue;
        Upload();
        Game.Root.BuffManager.SetBoostEndTime(Config.BOOST_TOKE_ITEM);
        // Makes sure that the boost does raise a room's value; without that, the comparison after
        // the download would pass even if the rooms were never rebuilt.
        Assert.True(RoomLevels.BuffedAt(Player.StageData!.RoomState.Values.First().RoomIndex, 1)!.ObjectValue > plain);

        Download();

        Assert.Equal((plain, false), (Game.Entrance.CurUpgradeInfo!.ObjectValue, Player.IsInBoost.Value));
    }

    [Fact]
    public void LoadingDuringAnEventReturnsToTheNormalGameWithBothPursesRight()
    {
        Player.EarnMoney(15);
        OpenEvent();
        Game.Board.StartEventGame();
        Game.WaitForBoard();
        Player.EarnMoney(4);
        Upload();
        // Earned after the upload, so it must vanish: the copy holds 15 in the normal purse and 4
        // in the event's.
        Player.EarnMoney(100);

        Download();

        Assert.Equal((false, 15), (GameRoot.isEventMode, (int)Player.Money.Value));
        // Saving the event data after the load shows that the event purse was restored as well and
        // that neither amount is written to the other's table.
        Player.Save(SaveDataType.EventAll);
        Assert.Equal("15,4", Sql("SELECT UserData.Money, EventUserData.Money FROM UserData, EventUserData"));
    }

    [Fact]
    public void TheRequestsKeepTheirWireForm()
    {
        // The reply has an unknown field and puts items last, so the reader must neither reject
        // the extra nor depend on the order.
        var service = Use(new ScriptedService("""{"extra":[],"result":1,"items":{"saveDate":5}}"""));
        ResultLoadData? reply = null;

        Upload();
        Cloud.LoadDataFromServer(sceneReset: false, loaded => reply = loaded);
        WaitForUnlock();

        var user = GameCenterManager.Instance.UserId;
        var ticks = Cloud.SaveDateTime.Ticks;
        // Just the beginning is compared, because the rest of the request is the entire encoded
        // save.
        Assert.StartsWith($$"""SaveUserData {"userid":"{{user}}","saveDate":{{ticks}},"binary":"U1FM""", service.Requests[0]);
        Assert.Equal($$"""LoadUserData {"userid":"{{user}}"}""", service.Requests[1]);
        Assert.Equal(5, reply?.items?.saveDate);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void ABadReplyChangesNothing(string reply) => AssertLoadFailsHarmlessly(reply.Replace("GOOD", Player.DataToString()));

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AStoredFileThatWouldNotLoadChangesNothing(string damage)
    {
        var stored = Path.Combine(Game.DataFolder, "stored.db");
        File.WriteAllBytes(stored, Convert.FromBase64String(Player.DataToString()!));
        Damage(stored, damage);

        // The serializer writes a byte array as Base64, so the reply itself is well formed and the
        // damage lies only in the file it carries.
        AssertLoadFailsHarmlessly(JsonSerializer.Serialize(new { result = 1, items = new { binary = File.ReadAllBytes(stored) } }));
    }

    [Fact]
    public void ASilentNetworkIsGivenUpOnAfterThirtySeconds()
    {
        Use(new ScriptedService(reply: null));
        Cloud.SaveDataToServer();

        // The two runs bracket the limit: still locked after 29 seconds, released by 31. Frames of
        // a quarter second keep that to 116 and 8 steps.
        Game.Run(29, frameSeconds: 0.25f);
        Assert.True(Game.Root.Lock.Active);
        Game.Run(2, frameSeconds: 0.25f);
        Assert.False(Game.Root.Lock.Active);
        Assert.Equal(["save failed"], outcomes);
    }

    [Fact]
    public void AnUploadByItselfNeverLocksTheScreenAndAFailureIsToldOnceAndTriedAgain()
    {
        var service = Use(new ScriptedService(reply: null));
        Game.GoToStage(4);
        var toasts = 0;
        var wasShown = false;
        // Steps the game and checks the lock on every frame, so even a brief lock fails the test.
        // At four frames a second, Play(35) is 140 steps.
        void Play(double seconds)
        {
            for (var frames = seconds * 4; frames > 0; frames--)
            {
                Game.Step(seconds: 0.25f);
                Assert.False(Game.Root.Lock.Active);
                var shown = Game.UI.GetUI<ToastMessagePopup>() is { IsShown: true } toast
                    && toast.Context.Text == Texts.Get("toast_data_auto_save_fail");
                // Counts the moment a toast appears, not the frames it stays up, so one long toast
                // adds 1.
                toasts += shown && !wasShown ? 1 : 0;
                wasShown = shown;
            }
        }

        var cloud = Cloud;
        Game.Board.ClearGame();
        // Thirty-five seconds outlast the thirty-second limit, so the first attempt has failed and
        // a retry is due.
        Play(35);
        Assert.Equal((1, true), (toasts, cloud.RetriesUpload));

        // Tried again a minute later, and failing again without another word.
        Play(95);
        // The retry starts about 90 seconds in and gives up at about 120; this point is 130
        // seconds in, so a second toast would have been counted.
        Assert.Equal(1, toasts);
        Assert.Equal(2, service.Requests.Count);

        service.Reply = """{"result":1}""";
        // The next retry is due about 180 seconds in, and this run ends at 195, by which time the
        // service answers.
        Play(65);
        // An attempt asks for the cloud's copy before it saves. The first two got no answer and
        // stopped there, so only the third reaches the save.
        Assert.Equal([CloudProtocol.LoadFunction, CloudProtocol.LoadFunction, CloudProtocol.LoadFunction, CloudProtocol.SaveFunction],
            service.Requests.Select(request => request.Split(' ')[0]));
        Assert.False(cloud.RetriesUpload || cloud.IsUploadingByItself);
    }

    [Fact]
    public void NothingIsUploadedWhenTheSaveCannotBeWritten()
    {
        // The service would accept the upload, so the failure can come only from the local write,
        // and it must come before a request is sent.
        var service = Use(new ScriptedService("""{"result":1}"""));
        BreakWritesTo("RoomData");

        Assert.Equal("save failed", Upload());
        Assert.Empty(service.Requests);
    }

    [Fact]
    public void ADamagedSaveIsNeverUploadedAndTheCloudCopyRescuesIt()
    {
        Player.EarnCash(70);
        Upload();
        // Announced before the restart, because the error is logged while the damaged file is
        // being loaded.
        Game.Log.ExpectError("Cannot load");
        Game.Restart(whileClosed: () => Damage(SavePath, "garbage"));
        Game.WaitFor<PopupMessage>().Hide();

        // The refusal protects the good copy in the cloud, which the download on the next line
        // then brings back.
        Assert.Equal("save failed", Upload());
        Assert.Equal("loaded", Download());
        Player.EarnCash(1);
        // 70 rescued plus 1 earned, read from the file: the game saves normally again once the
        // copy has replaced the damaged save.
        Assert.Equal("71", Sql("SELECT Cash FROM UserData"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBoxAboutADamagedSaveOffersTheCloudCopyWhenThereIsOne(bool stored)
    {
        Player.EarnCash(70);
        if (stored)
            Upload();

        Game.Log.ExpectError("Cannot load");
        Game.Restart(whileClosed: () => Damage(SavePath, "garbage"));
        var box = Game.WaitFor<PopupMessage>();
        // Gives the game time to find out whether the cloud holds a copy before the button is
        // checked.
        Game.Run(3);
        Assert.Equal(stored, Game.CanClick(box.OfferBtn));
        if (!stored)
            return;

        // The copy takes the damaged save's place before the new game's welcome and its lesson could hide the settings.
        Game.Click(box.OfferBtn);
        Game.RunUntil(() => Game.Root.HasStarted && !Game.Root.Lock.Active);
        Game.WaitForBoard();
        Assert.Equal((70, false, null), (Player.Cash.Value, Player.IsOnDamagedSave, Game.Tutorial));
        Assert.False(Game.UI.GetUI<PopupGameStart>() is { IsShown: true });
        Player.EarnCash(1);
        Assert.Equal("71", Sql("SELECT Cash FROM UserData"));
    }

    [Theory]
    [InlineData("keep", 4, 4)]
    [InlineData("load", 8, 8)]
    public void ASecondFolderAsksBeforeItsFirstUploadReplacesACopyThatHasGotFurther(string answer, int stageHere, int stageInCloud)
    {
        // One service object over one folder is shared by both games, so what the first uploads is
        // what the second finds.
        var cloud = Use(new LocalCloudService(Directory.CreateDirectory(Path.Combine(Game.DataFolder, "cloud")).FullName));
        var secret = Path.Combine(Game.DataFolder, LocalSignIn.SecretFileName);
        Game.GoToStage(8);
        Assert.Equal("saved", Upload());

        // The second computer's folder is new but for the secret, which the player has copied as they were told to.
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "second")).FullName;
        File.Copy(secret, Path.Combine(folder, LocalSignIn.SecretFileName));
        // The second game starts at stage 3 and clears it, so it stands at 4 while the cloud holds
        // 8, and that gap brings up the question.
        using var second = new GameDriver(new DriverOptions
        {
            DataFolder = folder,
            BeforeFirstFrame = game => game.World.Get<PlatformServices>().Cloud = cloud,
        }).BootToBoard(3);
        second.RunUntil(() => GameCenterManager.Instance.IsLoggedIn);
        second.Board.ClearGame();
        var choice = second.WaitFor<PopupCloudAhead>();
        // While the question is open, nothing may have been uploaded over the further copy.
        Assert.Equal(8, StageInCloud());

        second.Click(answer == "keep" ? choice.KeepBtn : choice.LoadBtn);
        second.RunUntil(() => !second.Root.Lock.Active);
        second.WaitForBoard();
        // Keeping puts stage 4 in both places, and loading puts 8 in both: whichever is chosen,
        // the folder and the cloud agree afterwards.
        Assert.Equal((stageHere, stageInCloud), (second.Player.StageIdx.Value, StageInCloud()));

        // Once this folder and the cloud have exchanged a copy, the game uploads by itself as it always did.
        second.CloseAllPopups();
        second.Board.ClearGame();
        second.RunUntil(() => !second.Root.Lock.Active);
        Assert.False(second.UI.GetUI<PopupCloudAhead>() is { IsShown: true });
        // Clearing one more stage uploads without a question, so the cloud moves to 5 after
        // keeping or to 9 after loading.
        Assert.Equal(stageHere + 1, StageInCloud());

        // Asks the service directly, with the user id derived from the shared secret, so the
        // answer does not depend on what either game believes is stored.
        int StageInCloud()
        {
            var key = File.ReadAllText(secret);
            var reply = cloud.PostAsync(CloudProtocol.LoadFunction, $$"""{"userid":"{{CloudIdentity.UserIdOf(key)}}"}""", key, default).Result;
            return second.Player.ReadCopy(CloudProtocol.Read<ResultLoadData>(reply)!.items!.binary!)!.userData.StageIdx;
        }
    }

    [Fact]
    public void AFileStartedAfreshAsksBeforeReplacingTheCopyOfTheGameItLost()
    {
        Use(new ScriptedService("""{"result":1}"""));
        Game.GoToStage(8);
        // Taken at stage 8 before the save is deleted; it later serves as the cloud's copy, well
        // ahead of the new game.
        var further = Player.DataToString();
        Assert.Equal("saved", Upload());

        Game.Restart(whileClosed: () => File.Delete(SavePath));
        Game.BootToBoard(3);
        // A new service starts with an empty request list, so the final check covers only what the
        // restarted game sends.
        var service = Use(new ScriptedService($$$"""{"result":1,"items":{"binary":"{{{further}}}","saveDate":1}}"""));
        Game.RunUntil(() => GameCenterManager.Instance.IsLoggedIn);
        Game.Board.ClearGame();

        Game.WaitFor<PopupCloudAhead>();
        // A load without a save after it shows that the game looked at the cloud's copy and then
        // held back its own.
        Assert.Equal([CloudProtocol.LoadFunction], service.Requests.Select(request => request.Split(' ')[0]));
    }

    [Fact]
    public void TheChoiceShowsWhyACopyAtTheSameStageIsAhead()
    {
        // Both sides are at stage 4, so only the levels, 140 and 6, explain the difference and
        // both must be shown. With stages 27 and 4 below, the stage says enough and no level
        // appears.
        var choice = Game.Open<PopupCloudAhead>(popup => popup.Set(new SaveProgress(4, 140), new SaveProgress(4, 6), null));
        var texts = choice.ShownTexts();
        Assert.Contains(texts, text => text.Contains("140", StringComparison.Ordinal));
        Assert.Contains(texts, text => text.Contains("Lv.6", StringComparison.Ordinal));

        choice = Game.Open<PopupCloudAhead>(popup => popup.Set(new SaveProgress(27, 140), new SaveProgress(4, 6), null));
        Assert.DoesNotContain(choice.ShownTexts(), text => text.Contains("Lv.", StringComparison.Ordinal));
    }

    // The cloud's copy is dated in the language's order, year first in Japanese, and its rooms' level in its abbreviation.
    [Theory]
    [InlineData(Config.Language.en, "04/03/2027 05:06", "Lv.6")]
    [InlineData(Config.Language.ja, "2027/03/04 05:06", "Lv.6")]
    [InlineData(Config.Language.ru, "04.03.2027 05:06", "ур.\u00A06")]
    public void TheCopysDateAndLevelAreWrittenAsTheLanguageWritesThem(Config.Language language, string date, string level)
    {
        Player.Language = language;
        // The fourth of March reads as a valid date with day and month swapped too, so a wrong
        // order shows up as a different text.
        var choice = Game.Open<PopupCloudAhead>(popup =>
            popup.Set(new SaveProgress(4, 140), new SaveProgress(4, 6), new DateTime(2027, 3, 4, 5, 6, 0, DateTimeKind.Utc)));
        var texts = choice.ShownTexts();
        Assert.Contains(date, texts);
        Assert.Contains(texts, text => text.EndsWith(level, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "vip_01;vip_02;premium_pass_001")]
    [InlineData(false, "vip_01;vip_02")]
    public void AnOlderCopyKeepsVipAndThePassOfTheOpenEvent(bool sameEvent, string bought)
    {
        OpenEvent();
        // The index is saved and uploaded with the copy: one more than the open event's makes the
        // copy belong to a different event.
        Player.EventIdx.Value = sameEvent ? EventIdx : EventIdx + 1;
        Player.Save(SaveDataType.EventUserData);
        Upload();
        // Bought after the upload, so the copy knows of neither purchase and the load has to carry
        // them over.
        Game.Root.ShopSystem.VIP = Game.Root.ShopSystem.EventPass = true;

        Download();

        Assert.Equal((true, sameEvent), (Game.Root.ShopSystem.VIP, Game.Root.ShopSystem.EventPass));
        // The file is checked as well as memory, because purchases kept only in memory would be
        // gone at the next start.
        Assert.Equal(bought, Sql("SELECT BuyInappIDs FROM UserData"));
    }

    /// <summary>
    /// Loads the given bad reply and checks that the save file, the rooms in memory and the data
    /// folder are as before, and that the game can still save.
    /// </summary>
    private void AssertLoadFailsHarmlessly(string reply)
    {
        Use(new ScriptedService(reply));
        Player.EarnCash(9);
        // Fetched before the snapshot, because waiting for sign-in runs the game, which could save
        // in between and change the file.
        var cloud = Cloud;
        var before = Player.DataToString();
        var rooms = Player.StageData;

        // Read in the callback, before the running game can save anything of its own.
        string? after = null;
        cloud.SetOnFailure(_ => after = Convert.ToBase64String(File.ReadAllBytes(SavePath)));
        cloud.LoadDataFromServer(sceneReset: true);
        WaitForUnlock();

        Assert.Equal(before, after);
        // The very same object is expected, since a rebuilt stage with equal contents would mean
        // that the load had got too far.
        Assert.Same(rooms, Player.StageData);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.incoming*"));
        Player.EarnCash(1);
        // 9 earned before the failed load and 1 after it.
        Assert.Equal("10", Sql("SELECT Cash FROM UserData"));
    }

    /// <summary>
    /// Returns the service with its own type, so a test can swap it in and keep a reference to its
    /// requests in one line.
    /// </summary>
    private T Use<T>(T service) where T : ICloudService
    {
        Game.World.Get<PlatformServices>().Cloud = service;
        return service;
    }

    private string Upload()
    {
        Cloud.SaveDataToServer();
        // The screen stays locked while a requested transfer runs, so when the lock lifts, the
        // callback has already added the outcome returned below.
        WaitForUnlock();
        return outcomes[^1];
    }

    private string Download()
    {
        Cloud.LoadDataFromServer(sceneReset: true);
        WaitForUnlock();
        return outcomes[^1];
    }

    private void WaitForUnlock() => Game.RunUntil(() => !Game.Root.Lock.Active);

    /// <summary>Gives every request the same reply, or with null none at all.</summary>
    private sealed class ScriptedService(string? reply) : ICloudService
    {
        public List<string> Requests { get; } = [];

        public string? Reply { get; set; } = reply;

        /// <summary>
        /// Reply is read when the request arrives, so a later change affects later requests only. A
        /// request that met null stays pending for good and does not react to cancel, which leaves
        /// giving up to the caller.
        /// </summary>
        public Task<string> PostAsync(string function, string json, string secret, CancellationToken cancel)
        {
            Requests.Add($"{function} {json}");
            return Reply is null ? new TaskCompletionSource<string>().Task : Task.FromResult(Reply);
        }
    }
}
