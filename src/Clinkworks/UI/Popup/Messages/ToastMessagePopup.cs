namespace Clinkworks;

[UIPath("UI/Popup/Toast")]
public sealed partial class ToastMessagePopup : UIBase
{
    private const float UsualSeconds = 2;

    /// <summary>Shows the text of a key for the usual time.</summary>
    public static void Toast(string textKey) => Toast(null, textKey);

    /// <summary>Shows the texts of two keys, as title and line, for the usual time.</summary>
    public static void Toast(string? titleKey, string textKey) =>
        GameRoot.Instance.UISystem.OpenUI<ToastMessagePopup>(toast => toast.SetData(Texts.Get(titleKey), Texts.Get(textKey), UsualSeconds));

    public void SetData(string? title, string? context, float showDuration) => Hide(); // TODO

    protected override Node Build() => new(); // TODO
}
