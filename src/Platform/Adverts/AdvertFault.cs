namespace Clinkworks.Platform;

/// <summary>The step at which the local advert service is made to fail.</summary>
public enum AdvertFault
{
    None,
    Initialize,
    Load,
    Display,
}
