namespace Clinkworks.Platform;

/// <summary>What an advert service reports about a placement.</summary>
public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}
