/*
 * Fulfils IFrameTelemetry without effect: Start returns at once and subscribed handlers are
 * discarded.
 */
namespace Clinkworks.Platform;

/// <summary>Measures and uploads nothing.</summary>
public sealed class InertFrameTelemetry : IFrameTelemetry
{
    public event Action<string>? LogUploaded { add { } remove { } }

    public void Start()
    {
    }
}
