namespace Clinkworks;

public sealed partial class QuestSystem
{
    public CompositeDisposable disposables { get; } = new();

    public void Create() { } // TODO

    public void CheckQuestNoti(Config.QuestNotiType type) { } // TODO

    public void ClearQuest() { } // TODO

    public void ClearStage(int NextStageIdx) { } // TODO
}
