namespace Clinkworks;

/// <summary>Lets the tutorials find the control that it sits on, from the control's first activation.</summary>
public sealed class TutorialRegister(TutorialIdent index) : Component
{
    private bool isRegistered;

    /// <summary>What a step points at; by default the anchor's own node.</summary>
    public Node Target { get => field ?? Node; init; }

    protected override void OnActivate()
    {
        if (!isRegistered)
            GameRoot.Instance.TutorialSystem.AddRegister(index, this);

        isRegistered = true;
    }
}
