namespace Clinkworks;

/// <summary>What brings a package on offer.</summary>
public enum PackageGate
{
    Stage = 1,
    AnyPurchase = 2,
    EventQuestLevel = 3,
    RouletteLevel = 4,
}
