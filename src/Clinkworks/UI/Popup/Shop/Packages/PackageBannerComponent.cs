namespace Clinkworks;

public sealed partial class PackageBannerComponent : View
{
    public void Init() => Active = false; // TODO

    protected override Node Build() => new(); // TODO
}
