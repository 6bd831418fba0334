/*
 * Keeps a stage's two book flags; Create clears both, so a reused record starts over, and saves
 * nothing itself.
 */
namespace Clinkworks;

/// <summary>A stage's entry in the prisoner book.</summary>
public sealed class BookData : IReadOnlyData
{
    public int StageIdx { get; set; }
    public bool isComplete { get; set; }
    public bool isReceive { get; set; }

    public BookData Create(int stageIdx)
    {
        StageIdx = stageIdx;
        isComplete = isReceive = false;
        return this;
    }
}
