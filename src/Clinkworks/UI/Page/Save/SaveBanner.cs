namespace Clinkworks;

/// <summary>
/// Stays above everything while the save file refuses writes, so that the player never plays on believing the game is saved.
/// Taps go through it.
/// </summary>
[UIPath("UI/Page/SaveBanner")]
public sealed partial class SaveBanner : UIBase
{
    private Node strip = null!;
    private Label line = null!;
    private IDisposable? watch;

    /// <summary>What the banner says, or null while it is out of view.</summary>
    public string? Message => strip.ActiveInScene ? line.Text : null;

    /// <summary>Where the strip lies on the screen.</summary>
    internal Rect Area => strip.WorldRect;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    protected override void OnCreate() => watch ??= Player.WriteProblem.Subscribe(_ => Refresh()).AddTo(this);

    private void Refresh()
    {
        strip.Active = Player.WriteProblem.Value != SaveProblem.None;
        if (strip.Active)
            line.Text = Player.UnsavedText();
    }
}
