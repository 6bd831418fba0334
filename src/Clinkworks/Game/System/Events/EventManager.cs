namespace Clinkworks;

public sealed partial class EventManager
{
    public int current_opend_event_idx { get; set; } = -1; // TODO

    public void Init() { } // TODO
}
