namespace Clinkworks.Platform;

/// <summary>One event as a back end received it.</summary>
public sealed record AnalyticsRecord(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>The name and the parameters on one line: "m_open_layer stage=003 season=000 layer=2".</summary>
    public override string ToString() => string.Join(' ', Parameters.Select(parameter => parameter.ToString()).Prepend(Name));
}
