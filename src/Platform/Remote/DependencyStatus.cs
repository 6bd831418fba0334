namespace Clinkworks.Platform;

/// <summary>Whether the services' common client has what it needs.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
