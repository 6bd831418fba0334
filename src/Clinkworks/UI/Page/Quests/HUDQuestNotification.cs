namespace Clinkworks;

[UIPath("UI/Page/HUDQuestNotification", true)]
public sealed partial class HUDQuestNotification : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    public void ShowBooking(int _questOrder, BigInteger prevValue, BigInteger curValue) { } // TODO

    public void ShowByBooking() { } // TODO

    public void Clear() { } // TODO

    protected override Node Build() => new(); // TODO
}
