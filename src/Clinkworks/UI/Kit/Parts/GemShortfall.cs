namespace Clinkworks;

/// <summary>
/// Keeps a gem price red for as long as the player has fewer gems than it asks, so that the button says, before it is tapped,
/// why it will send them to the shop instead.
/// </summary>
public sealed class GemShortfall : Component
{
    private IDisposable? watch;

    /// <summary>The gems asked; 0 for an offer that costs none, or is paid with something else.</summary>
    public int Price
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Draw(Gems.Value);
        }
    }

    private static ReactiveProperty<int> Gems => GameRoot.Instance.UserData.Cash;

    protected override void OnActivate() => watch = Gems.Subscribe(Draw);

    protected override void OnDeactivate()
    {
        watch?.Dispose();
        watch = null;
    }

    private void Draw(int gems) => ((Label)Node).Affordable(Price <= gems);
}
