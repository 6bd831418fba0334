namespace Clinkworks;

[UIPath("UI/Page/HUDBottom")]
public sealed partial class HUDBottom : UIBase
{
    public override UIBaseType UIType => UIBaseType.Page;

    /// <summary>The bar itself, for what sits just above it.</summary>
    public Node Bar => Node; // TODO

    public Vector2 GetPiggyPos() => Vector2.Zero; // TODO

    public Vector2 GetUIWorldPos(int rewardType) => Vector2.Zero; // TODO

    public void SetButtons() { } // TODO

    public void PlayEarnMoneyEffect() { } // TODO

    public void StartBoostTimer() { } // TODO

    protected override Node Build() => new Node().Sized(Screen.Width, 130).Docked(Anchor.Bottom); // TODO
}
