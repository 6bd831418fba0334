namespace Clinkworks;

/// <summary>Writes the text of a key into its label, at each activation.</summary>
public sealed class LocalizeString : Component
{
    public string keyLocalize
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Refresh();
        }
    } = "";

    public void SetText(string? text) => Node.Get<Label>()?.Text = text;

    /// <summary>Reads the key again, after a change of language.</summary>
    public void Refresh() => SetText(Texts.Get(keyLocalize));

    protected override void OnActivate() => Refresh();
}
