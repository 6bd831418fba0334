namespace Clinkworks.Platform;

/// <summary>The step at which the local store is made to fail.</summary>
public enum StoreFault
{
    None,
    Initialize,
    Start,
    Payment,
    LostRecord,
}
