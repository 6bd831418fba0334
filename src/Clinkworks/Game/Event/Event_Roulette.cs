namespace Clinkworks;

[Template("Event/Event_Roulette_01")] // TODO: one address for each theme
public sealed partial class Event_Roulette : View
{
    public void Init() { } // TODO

    public void SetDir(int dir) { } // TODO

    protected override Node Build() => new(); // TODO
}
