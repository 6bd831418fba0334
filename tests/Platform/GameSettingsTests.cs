namespace Clinkworks.Tests;

public sealed class GameSettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("clinkworks-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("https://saves.example/api")]
    [InlineData("http://127.0.0.1:5217")]
    [InlineData("")]
    public void TheFileSetsTheEndpoint(string endpoint) =>
        Assert.Equal(endpoint, Load($$"""{ "cloudEndpoint": "{{endpoint}}" }""").CloudEndpoint);

    [Theory]
    [InlineData("""{ "TimeServer": """, "not well-formed JSON, at line 1")]
    [InlineData("""[]""", "object")]
    [InlineData("""{ "TimeServer": "noon" }""", "TimeServer")]
    [InlineData("""{ "TimeServerLimitDays": -1 }""", "TimeServerLimitDays")]
    [InlineData("""{ "CloudEndpoint": "http://saves.example" }""", "https://")]
    public void AMalformedFileIsNamedWithItsFault(string json, string fault)
    {
        var message = Assert.Throws<SettingsException>(() => Load(json)).Message;

        Assert.Contains(Path.Combine(folder, GameSettings.FileName), message);
        Assert.Contains(fault, message);
    }

    // A start that failed on its settings still honours what of them can be read, such as the checks' wish for no box.
    [Theory]
    [InlineData("""{ "ErrorBox": false, "TimeServer": "noon" }""", false)]
    [InlineData("""{ "ErrorBox": false, """, true)]
    public void AFailedStartReadsWhatItCanOfTheSettings(string json, bool errorBox)
    {
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), json);

        Assert.Throws<SettingsException>(() => GameSettings.Load(folder));
        Assert.Equal(errorBox, GameSettings.LoadWhatCanBeRead(folder).ErrorBox);
    }

    [Fact]
    public void ADataFolderAdmitsOneGameAtATime()
    {
        using (var first = DataFolderLock.TryTake(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(folder));
        }

        using var next = DataFolderLock.TryTake(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void AFolderThatTakesNoNewFileIsPlayedInWithoutALock()
    {
        // Like a read-only folder, the system's folder of processes takes no new file, even from the machine's owner.
        if (!OperatingSystem.IsLinux())
            return;

        using var unheld = DataFolderLock.TryTake("/proc");
        Assert.NotNull(unheld);
        Assert.False(File.Exists("/proc/running.lock"));
    }

    [Fact]
    public void AWritableFolderWhoseLockCannotBeTakenRefusesTheGame()
    {
        // A folder in the lock's place once let any number of copies play in one folder.
        Directory.CreateDirectory(Path.Combine(folder, DataFolderLock.FileName));

        Assert.Throws<IOException>(() => DataFolderLock.TryTake(folder));
        Assert.Equal([Path.Combine(folder, DataFolderLock.FileName)], Directory.GetFileSystemEntries(folder));
    }

    private GameSettings Load(string json)
    {
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), json);
        return GameSettings.Load(folder);
    }
}
