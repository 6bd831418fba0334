namespace Clinkworks;

public sealed partial class GoodsEffect : View
{
    protected override Node Build() => new(); // TODO
}
