namespace Clinkworks;

/// <summary>An icon of a side column.</summary>
public abstract class HUDLeftComponent : View
{
    protected Button GotoBtn = null!;

    public virtual void OnClickBtn() { }

    protected override void OnCreate() => GotoBtn.Clicked += OnClickBtn;
}
