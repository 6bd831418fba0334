namespace Clinkworks.Platform;

/// <summary>What a store may say that a product gives; the shop's tables decide what it really gives.</summary>
public sealed record Payout(string Type, string Subtype, double Quantity, string Data);
