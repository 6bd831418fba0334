namespace Clinkworks;

/// <summary>How a package is sold.</summary>
public enum PackageKind
{
    /// <summary>Offered for a while.</summary>
    Timed = 1,

    /// <summary>Always in the shop.</summary>
    Listed = 2,

    /// <summary>Offered until it is bought.</summary>
    Standing = 3,

    Daily = 4,
}
