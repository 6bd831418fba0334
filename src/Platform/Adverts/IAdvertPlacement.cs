namespace Clinkworks.Platform;

/// <summary>One kind of full-screen advert: load one, then show it once.</summary>
public interface IAdvertPlacement
{
    /// <summary>Raised on the main thread, never from inside a call.</summary>
    event Action<AdvertEvent>? Reported;

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId);
}
