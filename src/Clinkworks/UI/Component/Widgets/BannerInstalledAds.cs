namespace Clinkworks;

/// <summary>Marks the place of a banner. It shows itself, and a button under it takes taps without answering them.</summary>
public sealed class BannerInstalledAds : Component
{
    protected override void OnCreate()
    {
        Active = true;
        Node.Get<Button>()?.Clicked += static () => { };
    }
}
