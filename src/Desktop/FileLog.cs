using System.Text;
using Microsoft.Extensions.Logging;

namespace Clinkworks.Desktop;

/// <summary>
/// The log in the data folder. When it is full it becomes the previous log, so two files are all that it ever takes. Where the folder
/// cannot be written, entries go to the console, unless <paramref name="quietWhenUnwritable"/>.
/// </summary>
public sealed class FileLog(string folder, int limit = 1 << 20, bool quietWhenUnwritable = false) : ILogger
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";

    private readonly Lock writing = new();
    private string? lastEntry;
    private long repeats;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var entry = $"[{logLevel}] {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}";
        lock (writing)
        {
            // A fault that comes back every frame must not push its own cause out of the log.
            repeats = entry == lastEntry ? repeats + 1 : 1;
            lastEntry = entry;
            if (long.IsPow2(repeats))
                Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}{(repeats > 1 ? $" ({repeats} times)" : "")}\n");
        }
    }

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            var path = file.FullName;
            if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(line) > limit)
                file.MoveTo(Path.Combine(folder, PreviousFileName), overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!quietWhenUnwritable)
                Console.Error.Write(line);
        }
    }
}
