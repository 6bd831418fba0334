namespace Kiv;

/// <summary>Something wrong with the content, and where.</summary>
public readonly record struct ContentFault(SourceLine Source, string Message)
{
    public override string ToString() => $"{Source}: {Message}";
}
