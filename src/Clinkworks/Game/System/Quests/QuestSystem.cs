namespace Clinkworks;

public sealed partial class QuestSystem
{
    public CompositeDisposable disposables { get; } = new();

    public void Create() { } // TODO

    public void ClearQuest() { } // TODO

    public void ClearStage(int NextStageIdx) { } // TODO
}
