namespace Clinkworks;

[UIPath("UI/Popup/OfflineReward")]
public sealed partial class PopupOfflineReward : UIBase
{
    public void Set(int diffTime, bool isRoulette) { } // TODO

    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
