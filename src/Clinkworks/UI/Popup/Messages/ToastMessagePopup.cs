namespace Clinkworks;

/// <summary>A line of news that goes away by itself and lets every tap through.</summary>
[UIPath("UI/Popup/Toast")]
public sealed partial class ToastMessagePopup : UIBase
{
    private const float UsualSeconds = 2;

    private Label Title = null!;
    internal Label Context = null!;
    private float timeDelta;
    private float hideTime;
    private bool bShowCommand;

    /// <summary>Shows the text of a key for the usual time.</summary>
    public static void Toast(string textKey) => Toast(null, textKey);

    /// <summary>Shows the texts of two keys, as title and line, for the usual time.</summary>
    public static void Toast(string? titleKey, string textKey) =>
        GameRoot.Instance.UISystem.OpenUI<ToastMessagePopup>(
            toast => toast.SetData(Texts.Get(titleKey), Texts.Get(textKey), UsualSeconds));

    /// <summary>Tells the player no: a toast with the sound of a refusal, so a tap that did nothing is heard to have been refused.</summary>
    public static void Refuse(string textKey) => Refuse(null, textKey);

    /// <inheritdoc cref="Refuse(string)"/>
    public static void Refuse(string? titleKey, string textKey)
    {
        SoundPlayer.Instance?.PlaySound("deny");
        Toast(titleKey, textKey);
    }

    public void SetData(string? title, string? context, float showDuration)
    {
        Title.Active = !string.IsNullOrEmpty(title);
        (Title.Text, Context.Text, hideTime) = (title, context, showDuration);
    }

    public override void Show()
    {
        base.Show();
        if (Active)
            ShowImediately();

        (timeDelta, bShowCommand) = (0, true);
    }

    protected override void Update()
    {
        if (!bShowCommand)
            return;

        timeDelta += Time.Delta;
        if (timeDelta <= hideTime)
            return;

        (timeDelta, bShowCommand) = (0, false);
        Hide();
    }
}
