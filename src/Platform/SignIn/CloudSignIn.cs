namespace Clinkworks.Platform;

/// <summary>The end of a cloud sign-in: the user, or why there is none.</summary>
/// <param name="DamagedFile">The file of the player's identity, when it is damaged and kept for the player to put right.</param>
public sealed record CloudSignIn(SignInStatus Status, CloudUser? User = null, string Failure = "", string? DamagedFile = null);
