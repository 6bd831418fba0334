namespace Clinkworks;

public sealed class GameCenterManager
{
    public static GameCenterManager Instance => World.Current.GetOrCreate<GameCenterManager>();

    public bool IsLoggedIn => false; // TODO

    public bool IsValidateID => false; // TODO

    public string UserId => "-"; // TODO

    public string? Secret => null; // TODO

    public void Activate() { } // TODO

    public void LogIn(Action? cb = null) { } // TODO
}
