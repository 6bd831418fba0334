namespace Clinkworks.Platform;

/// <summary>How a step of signing in ended.</summary>
public enum SignInStatus
{
    Success,
    Canceled,
    InternalError,
}
