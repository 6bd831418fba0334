namespace Clinkworks.Platform;

/// <summary>The review prompt of a desktop is a page in the browser; without an address there is no prompt.</summary>
public sealed class BrowserReview(IDeviceBridge device, string address) : IReviewService
{
    public void RequestReview(Action<ReviewHandle?> answered) =>
        World.Current.Post(() => answered(address.Length > 0 ? new ReviewHandle(address) : null));

    public void LaunchReview(ReviewHandle handle, Action<bool> ended)
    {
        var opened = device.OpenLink(handle.Address);
        World.Current.Post(() => ended(opened));
    }
}
