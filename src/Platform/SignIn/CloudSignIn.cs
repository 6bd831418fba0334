namespace Clinkworks.Platform;

/// <summary>The end of a cloud sign-in: the user, or why there is none.</summary>
public sealed record CloudSignIn(SignInStatus Status, CloudUser? User = null, string Failure = "");
