namespace Clinkworks;

public sealed partial class Event_Roulette : View
{
    public void Init() { } // TODO

    public void SetDir(int dir) { } // TODO

    protected override Node Build() => new(); // TODO
}
