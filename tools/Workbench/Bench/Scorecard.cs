namespace Clinkworks.Workbench;

/// <summary>Prints each measure beside its limit, and remembers whether one was missed.</summary>
public sealed class Scorecard
{
    public bool HasMiss { get; private set; }

    public void Add(string measure, double value, double limit, string unit, string rule)
    {
        var isMet = value <= limit;
        HasMiss |= !isMet;
        Console.WriteLine($"{(isMet ? "pass" : "MISS")}  {measure,-44}{value,9:F2} {unit,-3} limit {limit,8:F2}  {rule}");
    }
}
