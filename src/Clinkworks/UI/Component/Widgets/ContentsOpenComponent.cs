namespace Clinkworks;

/// <summary>Keeps a control from the player until the stage that opens its feature.</summary>
/// <param name="keyLocalize">The feature's row of <see cref="ContentsOpen"/>; empty for no gate.</param>
public sealed class ContentsOpenComponent(string keyLocalize) : Component
{
    public const string OpenTrigger = "Normal";
    public const string LockedTrigger = "Disabled";

    /// <summary>With an animator the control stays in view and is shown as locked; without one it is hidden.</summary>
    public Animator? ani { get; init; }

    /// <summary>Open below the stage instead of from it.</summary>
    public bool reverse { get; init; }

    /// <summary>The caption's text key, or else its format. It takes the opening stage.</summary>
    public string contentsOpenTextFormatKey { get; init; } = "";

    public Label? contentsOpenText { get; init; }

    /// <summary>Shown only while the gate is open.</summary>
    public IReadOnlyList<Node> lockUnActiveObjs { get; init; } = [];

    public int openStage { get; private set; }

    public bool CheckEnable() => IsOpenAt(GameRoot.CurStageIdx);

    protected override void OnCreate()
    {
        if (keyLocalize.Length == 0)
            return;

        openStage = Tables.OpenStage(keyLocalize);
        GameRoot.Instance.UserData.StageIdx.Skip(1).Subscribe(UpdateState).AddTo(this);
        Refresh();
    }

    protected override void OnActivate() => Refresh();

    private bool IsOpenAt(int stage) => stage >= openStage != reverse;

    private void Refresh()
    {
        contentsOpenText?.Text = string.Format(Texts.Get(contentsOpenTextFormatKey) ?? contentsOpenTextFormatKey, openStage);
        UpdateState(GameRoot.CurStageIdx);
    }

    private void UpdateState(int stage)
    {
        var open = IsOpenAt(stage);
        foreach (var part in lockUnActiveObjs)
            part.Active = open;

        if (ani == null)
        {
            Active = open;
            return;
        }

        ani.ResetTrigger(open ? LockedTrigger : OpenTrigger);
        ani.SetTrigger(open ? OpenTrigger : LockedTrigger);
        Node.Get<Button>()?.Interactable = open;
    }
}
