namespace Clinkworks;

/// <summary>A call to the outside that a routine waits for, and gives up on when the network stays silent.</summary>
public sealed class TimedRequest<T>(Func<CancellationToken, Task<T>> call, float timeoutSeconds)
{
    /// <summary>The answer; the default when the request failed.</summary>
    public T? Reply { get; private set; }

    /// <summary>Why there is no answer; null when there is one.</summary>
    public string? Error { get; private set; }

    public IEnumerator<Wait> Send()
    {
        using var cancel = new CancellationTokenSource();
        var task = call(cancel.Token);
        var deadline = Time.RealNow + timeoutSeconds;
        do
        {
            yield return Wait.NextFrame;
        }
        while (!task.IsCompleted && Time.RealNow < deadline);

        if (task.IsCompletedSuccessfully)
        {
            Reply = task.Result;
        }
        else
        {
            Error = task.Exception?.GetBaseException().Message ?? $"No reply within {timeoutSeconds} seconds.";
            cancel.Cancel();
        }
    }
}
