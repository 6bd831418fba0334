namespace Clinkworks;

/// <summary>The store products that unlock something by being owned.</summary>
public static class ProductIds
{
    public const string Vip = "vip_01";
    public const string VipSale = "vip_02";
    public const string EventPass = "premium_pass_001";
    public const string PremiumPass = "premium_pass_002";
    public const string PrisonPremiumPass = "prison_premium_pass_002";

    /// <summary>The package offer that sells <see cref="VipSale"/>.</summary>
    public const int VipSalePackageIdx = 90004;
}
