namespace Clinkworks;

public sealed partial class EventManager
{
    public int current_opend_event_idx { get; set; } = -1; // TODO

    public void Init() { } // TODO

    public bool isStartEvent { get; set; } // TODO

    public void Update() { } // TODO
}
