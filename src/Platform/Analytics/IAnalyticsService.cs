namespace Clinkworks.Platform;

/// <summary>Takes named events with ordered parameters. It never reports a failure.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
