namespace Clinkworks.Platform;

/// <summary>The step at which the local sign-in is made to fail.</summary>
public enum SignInFault
{
    None,
    Authenticate,
    EmptyCode,
    CloudCanceled,
}
