namespace Clinkworks.Platform;

/// <summary>Why a purchase did not complete.</summary>
public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
}
