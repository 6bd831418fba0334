namespace Clinkworks.Platform;

/// <summary>An analytics service that also counts revenue.</summary>
public interface IAttributionService : IAnalyticsService
{
    /// <summary>The ISO 4217 code of the revenue in the events that follow.</summary>
    string? CurrencyCode { get; set; }
}
