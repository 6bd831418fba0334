namespace Clinkworks;

public sealed partial class StakeOutSystem
{
    public void Init() { } // TODO

    public void SetReloadReady() { } // TODO

    public void RefreshManagers(int cardIdx = -1) { } // TODO

    public void ShowStackOutJailerAni(List<int> jailers) { } // TODO

    public void Update() { } // TODO

    public void SetDirection(int dir) { } // TODO
}
