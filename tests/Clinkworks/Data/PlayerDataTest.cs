using Microsoft.Data.Sqlite;

namespace Clinkworks.Tests;

/// <summary>A started game, and a way to look into its save file from outside.</summary>
public abstract class PlayerDataTest : IDisposable
{
    protected const int EventIdx = 1;

    private GameDriver? game;

    /// <summary>Starts with the usual options on first use, unless <see cref="Start"/> came first.</summary>
    protected GameDriver Game => game ?? Start(new DriverOptions());

    protected UserDataSystem Player => Game.Player;

    protected string SavePath => Path.Combine(Game.DataFolder, Sqlite.FileName);

    public void Dispose() => game?.Dispose();

    protected GameDriver Start(DriverOptions options) => game = new GameDriver(options).BootToBoard();

    protected void Restart(TimeSpan away = default, bool killed = false, Action? whileClosed = null)
    {
        Game.Restart(away, killed, whileClosed);
        Game.BootToBoard();
    }

    /// <summary>Makes <see cref="EventIdx"/> the event that is running now.</summary>
    protected void OpenEvent()
    {
        var schedule = Game.Root.EventManager;
        Tables.Get<EventInfo>().Change(EventIdx, season => season with { start = "1/1/2020", end = "1/1/2040" });
        schedule.Init();
    }

    /// <summary>Puts the player's data into the event game. There is no board then, so run no frames afterwards.</summary>
    protected void EnterEvent()
    {
        TakeBoardDown();
        Player.EventIdx.Value = EventIdx;
        Player.EvtStageData = new StageData();
        GameRoot.isEventMode = true;
        Player.SyncEventCurrencyData();
    }

    /// <summary>For tests that change the records under the rooms' feet.</summary>
    protected void TakeBoardDown()
    {
        Game.Board.ClearAll();
        Game.RunUntil(() => Game.Board.isEmptyScroll);
    }

    /// <summary>Runs SQL on the save file, and answers the rows as "a,b|c,d".</summary>
    protected string Sql(string sql) => Sql(SavePath, sql);

    protected static string Sql(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read())
            rows.Add(string.Join(',', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));

        return string.Join('|', rows);
    }

    /// <summary>Damages a closed save file, with SQL or in one of three cruder ways.</summary>
    protected static void Damage(string path, string damage)
    {
        if (damage == "garbage")
            File.WriteAllText(path, string.Concat(Enumerable.Repeat("Not a database. ", 100)));
        else if (damage == "emptied")
            File.WriteAllBytes(path, []);
        else if (damage == "cut short")
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..10_000]);
        else
            Sql(path, damage);
    }

    /// <summary>Makes every write to a table fail, as a full disk would, until the answer is run.</summary>
    protected Action BreakWritesTo(string table)
    {
        Game.Log.ExpectError("Cannot write the save file");
        Sql($"CREATE TRIGGER full BEFORE INSERT ON {table} BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        return () => Sql("DROP TRIGGER full");
    }

    protected bool HasDot(GameNotificationSystem.NotificationCategory category) =>
        Player.CurGameNotifications.Any(dot => dot.Category == category);
}
