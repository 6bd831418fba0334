namespace Kiv;

/// <summary>A cover that takes all input while its node is active.</summary>
public sealed class LockScreen(Node spinner) : Component
{
    public Node Spiner => spinner;
}
