namespace Clinkworks;

/// <summary>Gives its label a named colour.</summary>
public sealed class TextColorSetting(string keyColor) : Component
{
    /// <summary>Goes back to the named colour.</summary>
    public void SettingColor() => SetTextColor(Config.Instance.GetColor(keyColor));

    public void SetTextColor(Color color) => Node.Get<Label>()?.Color = color;

    protected override void OnStart() => SettingColor();
}
