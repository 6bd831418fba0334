namespace Clinkworks;

/// <summary>Stands in for the world outside the game: it lies above even the lock screen, takes the back key and answers once.</summary>
public abstract class SystemDialog(Action<bool> answered) : View
{
    private const int Order = 100;

    public void Close(bool answer)
    {
        if (!Active)
            return;

        Active = false;
        World.Current.Input.RefuseEchoOfClick();
        Node.Destroy();
        answered(answer);
    }

    protected abstract void OnBack();

    protected override void OnBuilt() => Node.Blocking().Attach(new Canvas(SortingLayer.System, Order));

    protected override void OnActivate() => World.Current.Input.BackInterceptors.Add(OnBack);

    protected override void OnDeactivate() => World.Current.Input.BackInterceptors.Remove(OnBack);
}
