namespace Clinkworks;

[UIPath("UI/Page/PageLoading")]
public sealed partial class LoadingPage : UIBase
{
    public override UIBaseType UIType => UIBaseType.Top;

    public void SetClear(bool isClear) { } // TODO

    public void EndLoading() => this.Delay(0.5f, Hide); // TODO

    protected override Node Build() => new(); // TODO
}
