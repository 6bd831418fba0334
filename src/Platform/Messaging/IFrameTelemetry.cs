namespace Clinkworks.Platform;

/// <summary>Reports how smoothly the game runs.</summary>
public interface IFrameTelemetry
{
    event Action<string>? LogUploaded;

    void Start();
}
