namespace Clinkworks;

public sealed partial class QuestSystem
{
    public CompositeDisposable disposables { get; } = new();

    public void Create() { } // TODO
}
