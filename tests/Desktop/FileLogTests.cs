/*
 * Writes far more to a FileLog than its limit allows and checks what remains on disk. The log is
 * never closed before reading, so its lines must reach the file as they are logged.
 */
using Clinkworks.Desktop;
using Microsoft.Extensions.Logging;

namespace Clinkworks.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("clinkworks-log");

    private string Written => File.ReadAllText(Path.Combine(folder.FullName, FileLog.FileName));

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_within_two_files_and_keeps_the_newest_lines()
    {
        // The messages alone come to 2690 bytes with their line ends, more than two files of 1000
        // can hold.
        var log = new FileLog(folder.FullName, limit: 1000);
        for (var i = 0; i < 200; i++)
            log.LogInformation("Roll call {Number}", i);

        Assert.Equal(2, folder.GetFiles().Length);
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 1000));
        Assert.EndsWith("Roll call 199\n", Written);
    }

    [Fact]
    public void A_fault_in_every_frame_does_not_push_out_what_came_before()
    {
        var log = new FileLog(folder.FullName, limit: 4000);
        log.LogWarning("The cause");
        for (var i = 0; i < 5000; i++)
            log.LogError(new InvalidOperationException("Stuck door"), "The effect");

        Assert.Contains("The cause", Written);
        // The repeats are tallied, not written out 5000 times.
        Assert.Contains("Stuck door (4096 times)", Written);
    }
}
