namespace Clinkworks;

public sealed partial class TutorialSystem : Component
{
    public Action? OnActiveTutoEnd { get; set; } // TODO

    public void CloseTuto() { } // TODO

    public bool IsActive() => false; // TODO

    public void StartTutorial(string key) => OnActiveTutoEnd?.Invoke(); // TODO
}
