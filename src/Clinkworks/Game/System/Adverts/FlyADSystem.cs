namespace Clinkworks;

public sealed partial class FlyADSystem
{
    public void Init() { } // TODO

    public void SetEnabled(bool flag) { } // TODO

    public void CalculateCoolTimeByAbility() { } // TODO
}
