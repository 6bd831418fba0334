namespace Clinkworks;

/// <summary>What one tab of the shop shows.</summary>
public abstract class IShopContents : View
{
    /// <summary>Runs whenever the tab is turned on.</summary>
    public virtual void Init()
    {
    }
}
