namespace Clinkworks.Platform;

/// <summary>The reply of both functions.</summary>
public sealed record ResultData(int result)
{
    public const int Failure = 0;
    public const int Success = 1;
}
