namespace Clinkworks.Workbench;

/// <summary>How far the game has come when the monkey takes it over.</summary>
public enum StartingSave
{
    New,
    Middle,
    Late,
    Event,
}
