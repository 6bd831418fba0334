/*
 * Checks that the save file holds a state the game was really in, whatever interrupts or damages
 * it. Changes made within a frame are written together at its end, so the tests look at the file
 * in mid-frame, after a failed write, after a pause or a quit, and after the real kill of a second
 * process. Damaged files are put in place while the game is closed, and must be reported and kept
 * byte for byte. BuyAKey serves as a probe because it changes two tables at once.
 */
using System.Diagnostics;
using Clinkworks.Workbench;

namespace Clinkworks.Tests;

public sealed class SaveSafetyTests : PlayerDataTest
{
    /// <summary>
    /// Gives cash and keys, such as "5,0". total() answers 0 for an empty ItemData, where sum()
    /// would answer NULL.
    /// </summary>
    private const string CashAndKeys = "SELECT Cash, (SELECT total(Count) FROM ItemData) FROM UserData";

    /// <summary>
    /// Damage receives each entry; those that are not SQL name another way to spoil the file. The
    /// two huge times differ in kind: 9000000000000000000 lies beyond the last tick of a DateTime,
    /// while 3155378975999999999 is exactly that last tick. The long Money is 100,000 nines,
    /// because the hex of 50,000 zero bytes is 50,000 pairs of "00", each replaced by "99".
    /// </summary>
    public static TheoryData<string> Damages =>
    [
        "garbage",
        "cut short",
        "UPDATE UserData SET Money = '12 dollars'",
        "UPDATE UserData SET Cash = 'many'",
        "UPDATE UserData SET QuestActiveOrder = '1;2;3;4'",
        "UPDATE UserData SET BoostEndTime = 9000000000000000000",
        "INSERT INTO RoomData SELECT * FROM RoomData",
        "DROP TABLE BookData; INSERT INTO EventQuestData VALUES (1, '1e9', 0); PRAGMA journal_mode = DELETE",

        // A save is data: whatever code a file holds is refused before it can freeze the start or stop the saves.
        "DROP TABLE BookData; CREATE VIEW BookData AS WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n "
            + "WHERE i < 100000000) SELECT i AS rowid, i AS StageIdx, 0 AS isComplete, 0 AS isReceive FROM n WHERE i < 0",
        "CREATE TRIGGER kept BEFORE DELETE ON ItemData BEGIN SELECT RAISE(ABORT, 'kept'); END",
        "CREATE VIEW Elsewhere AS SELECT 1",
        "DROP TABLE ItemData; CREATE TABLE ItemData (ItemID INTEGER CHECK (ItemID < 0))",
        "DROP TABLE OptionData; CREATE TABLE OptionData (Sound INTEGER) STRICT",
        "CREATE UNIQUE INDEX one_of_each ON ItemData (Count)",
        "CREATE INDEX worked_out ON ItemData (abs(ItemID))",

        // Without its player, a file is no new player's.
        "emptied",
        "DELETE FROM UserData",
        "DELETE FROM UserData; INSERT INTO UserData DEFAULT VALUES",
        "DROP TABLE UserData",

        // Out of any play's reach, and each would stop the game.
        "UPDATE UserData SET StageIdx = -1",
        "UPDATE UserData SET StageIdx = 9999",
        "INSERT INTO CollectionData VALUES (1, 1, 0, 3155378975999999999)",
        "UPDATE UserData SET Money = replace(hex(zeroblob(50000)), '00', '99')",
    ];

    [Fact]
    public void TheSavesOfOneFrameReachTheFileTogether()
    {
        // Outside a frame the write happens at once, so the file already reads "5,0" when the
        // purchase begins.
        Player.EarnCash(5);
        var midFrame = "";
        Game.World.Post(() =>
        {
            BuyAKey();
            // In memory the purchase is complete here, but the file must still show the state
            // before this frame.
            midFrame = Sql(CashAndKeys);
        });
        Game.Step();

        Assert.Equal(("5,0", "0,1"), (midFrame, Sql(CashAndKeys)));
    }

    [Fact]
    public void AFailedWriteIsUndoneAndMadeUpByTheNextSave()
    {
        Player.EarnCash(5);
        // Only ItemData refuses writes. UserData could have taken the new Cash, so the "5,0" below
        // shows that the whole write was rolled back.
        var repair = BreakWritesTo("ItemData");
        Game.World.Post(BuyAKey);
        Game.Step();

        Assert.Equal("5,0", Sql(CashAndKeys));
        Assert.Equal((0, 1), (Player.Cash.Value, Player.GetItemData(Config.GOLD_KEY_ITEM_IDX)!.Count));
        Assert.True(Game.Log.Contains("disk full"));

        repair();
        // Asking for the options alone is enough, because what the failed write left out is still
        // remembered and goes along.
        Player.Save(SaveDataType.OptionData);
        Assert.Equal("0,1", Sql(CashAndKeys));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFileIsWholeByItselfAfterAPauseOrAQuit(bool quit)
    {
        Player.EarnCash(7);
        if (quit)
            Game.World.Quit();
        else
            Game.World.SetPaused(true);

        // SQLite may keep recent writes in a side file such as a -wal. None may be left, or a copy
        // of the one file could lack the latest progress.
        Assert.Equal([SavePath], Directory.GetFiles(Game.DataFolder, Sqlite.FileName + "*"));
        Assert.Equal("7", Sql("SELECT Cash FROM UserData"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsReportedAndLeftAsItWas(string damage)
    {
        Player.EarnCash(50);
        Game.Log.ExpectError("Cannot load");
        byte[] damaged = [];
        Game.Restart(whileClosed: () =>
        {
            Damage(SavePath, damage);
            // Read after the damage: these are the bytes that loading, playing and quitting must
            // all leave alone.
            damaged = File.ReadAllBytes(SavePath);
        });

        var box = Game.WaitFor<PopupMessage>();
        Assert.True(Game.Log.Contains(SavePath));
        box.Hide();
        Game.RunUntil(() => Game.Root.HasStarted);
        // The 50 Cash are not there, since the game goes on with an empty player instead of a
        // half-read one.
        Assert.Equal((false, 0), (Player.isLoad, Player.Cash.Value));

        // Earning and quitting would both save in a healthy game; here neither may touch the file.
        Player.EarnCash(1);
        Game.World.Quit();
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
        Assert.Equal([SavePath], Directory.GetFiles(Game.DataFolder, Sqlite.FileName + "*"));
    }

    [Fact]
    public void APlainIndexOnlySpeedsALookUpAndLoads()
    {
        Player.EarnCash(50);
        // Unlike the unique index and the one on abs(ItemID) among the damages, this index can
        // neither refuse a row nor evaluate an expression.
        Game.Restart(whileClosed: () => Damage(SavePath, "CREATE INDEX by_count ON ItemData (Count DESC)"));
        Game.RunUntil(() => Game.Root.HasStarted);

        Assert.Equal((true, 50), (Player.isLoad, Player.Cash.Value));
    }

    [Fact]
    public void AGameKilledWhileSavingComesBackToAStateThatItWasIn()
    {
        var folder = Directory.CreateTempSubdirectory("clinkworks-killed-");
        // The fixed seed repeats the draws, though not the exact instant of each kill. The rounds
        // share one folder, so each game continues from what the last kill left.
        var dice = new Random(1);
        for (var round = 0; round < 6; round++)
        {
            var lastSeen = ChurnUntilKilled(folder.FullName, frames: dice.Next(2, 120), spins: dice.Next(20_000));

            // A copy, so that the next round's game has to recover the killed one's log by itself.
            var copy = Directory.CreateDirectory(Path.Combine(folder.FullName, $"copy{round}")).FullName;
            foreach (var part in folder.GetFiles(Sqlite.FileName + "*"))
                part.CopyTo(Path.Combine(copy, part.Name));
            using var file = new SaveFile(Path.Combine(copy, Sqlite.FileName));
            var save = file.Load();

            // The killed game keeps one count in four tables, so unequal values would mean half a
            // write. The file may be one ahead, because a kill can fall between the write and the
            // report: a last report of 17 allows 17 or 18.
            var count = save.userData.IAPPoint;
            Assert.InRange(count, lastSeen, lastSeen + 1);
            Assert.Equal(count, save.itemData.Single(item => item.ItemID == Config.GOLD_KEY_ITEM_IDX).Count);
            Assert.Equal(($"{count}", count), (save.evtUserData.RouletteCoin, save.evtRouletteData.RouletteCnt));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void ABalanceBelowNothingIsReadAsNothing()
    {
        // Puts the key's row into ItemData, without which the UPDATE of Count would have nothing
        // to change.
        Player.SetReward(Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, 2);
        Restart(whileClosed: () => Sql("""
            UPDATE UserData SET Cash = -5, Hotdog = -1, MiniCoin = -7, Money = '-100', RouletteCoin = '-3';
            UPDATE ItemData SET Count = -4;
            """));

        Assert.Equal((0, 0, 0), (Player.Cash.Value, Player.Hotdog.Value, Player.MiniCoin.Value));
        Assert.Equal((0, 0), ((int)Player.Money.Value, (int)Player.RouletteCoin.Value));
        Assert.Equal(0, Player.GetItemData(Config.GOLD_KEY_ITEM_IDX)!.Count);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9000000000000000000")]
    public void ALastLoginTimeThatIsNoTimeCountsAsNow(string stored)
    {
        // With no time in the save, the stored preference is what counts. "-1" and
        // "9000000000000000000" do parse as 64-bit numbers, but lie outside the ticks of a
        // DateTime.
        Player.LastLoginTime = default;
        Prefs.SetString("LoginTime_New", stored);

        Assert.Equal(TimeSystem.GetCurTime(), Player.GetUserLastLoginTime());
    }

    /// <summary>
    /// Needs 5 Cash beforehand. It takes from UserData and gives to ItemData, so half a purchase in
    /// the file would read "0,0" or "5,1".
    /// </summary>
    private void BuyAKey()
    {
        Player.ConsumCash(5);
        Player.SetReward(Config.RewardType.Item, Config.GOLD_KEY_ITEM_IDX, 1);
    }

    /// <summary>Answers the last count that the killed game had reported as saved.</summary>
    private static int ChurnUntilKilled(string folder, int frames, int spins)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

        // This folder holds only the libraries that the tests' own frameworks lack, so the copy of the tool needs those frameworks.
        var frameworks = Path.ChangeExtension(typeof(SaveSafetyTests).Assembly.Location, "runtimeconfig.json");
        string[] arguments = ["exec", "--runtimeconfig", frameworks, typeof(ChurnCommand).Assembly.Location, "churn", folder];
        using var game = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardOutput = true })!;
        var last = "";
        // ReadLine waits for the game's next report, so the kill comes after a number of saved
        // frames and not after a fixed time, however slowly the process starts.
        for (var frame = 0; frame < frames; frame++)
            last = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended by itself.");

        // Shifts the kill to a varying moment after a report, so that it can fall into the middle
        // of a write.
        Thread.SpinWait(spins);
        game.Kill();
        game.WaitForExit();
        // Lines left in the pipe were reported before the kill. Skipping them would make the
        // answer too low, and the file would seem more than one count ahead.
        while (game.StandardOutput.ReadLine() is { } line)
            last = line;

        return int.Parse(last);
    }
}
