namespace Clinkworks;

/// <summary>The place of a themed part in a screen. The screen outlives the event, so the part is changed when the event has.</summary>
public sealed class ThemedPart(string address) : Node
{
    private int loadedFor;

    /// <summary>The part itself; null while it is loading.</summary>
    public Node? Loaded { get; private set; }

    /// <summary>Makes sure that the part is an event's own, and hands it over as soon as it is there.</summary>
    public void Dress(EventInfoData eventInfo, Action<Node>? ready = null)
    {
        if (Loaded != null && loadedFor == eventInfo.idx)
        {
            ready?.Invoke(Loaded);
            return;
        }

        Loaded?.Destroy();
        Loaded = null;
        Assets.Load<Template>($"{address}{eventInfo.theme:D2}", this, template =>
        {
            Loaded?.Destroy();
            (Loaded, loadedFor) = (template.Instantiate(this).Named($"{eventInfo.idx:D2}"), eventInfo.idx);
            ready?.Invoke(Loaded);
        });
    }
}
