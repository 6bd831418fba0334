/*
 * Collects the log lines the game writes and turns unexpected errors into a DriverException, not
 * as they are logged but when the driver next calls ThrowOnErrors, such as after a frame, a
 * picture or a shutdown.
 */
using Microsoft.Extensions.Logging;

namespace Clinkworks.Driver;

/// <summary>Keeps the game's log, and its errors until somebody takes them.</summary>
public sealed class RecordedLog : ILogger
{
    private const int MostLines = 2000;

    private readonly List<string> expected = [];
    private readonly List<string> errors = [];

    /// <summary>The latest lines of every level.</summary>
    public Queue<string> Lines { get; } = new();

    /// <summary>Lets errors that hold this text pass from now on.</summary>
    public void ExpectError(string text) => expected.Add(text);

    public bool Contains(string text) => Lines.Any(line => line.Contains(text, StringComparison.Ordinal));

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state,
        Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // An exception's text replaces the formatted message, so ExpectError has to be given words
        // from the exception when there is one.
        var line = exception?.ToString() ?? formatter(state, exception);
        Lines.Enqueue(line);
        if (Lines.Count > MostLines)
            Lines.Dequeue();

        if (logLevel >= LogLevel.Error && !expected.Exists(text => line.Contains(text, StringComparison.Ordinal)))
            errors.Add(line);
    }

    internal void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;

        var report = string.Join("\n\n", errors.Distinct().Take(3));
        // Emptied before the throw, so that the next check, such as the one in Dispose, doesn't
        // report the same errors again.
        errors.Clear();
        throw new DriverException("The game logged an error:\n" + report);
    }
}
