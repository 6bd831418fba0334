namespace Clinkworks;

/// <summary>The opening story: a few pictures, each with a typed caption.</summary>
[UIPath("UI/Popup/PopupGameStart")]
public sealed partial class PopupGameStart : UIBase
{
    private const int ScenesWithEntrance = 3;

    private readonly List<Node> scenes = [];
    internal Label text = null!;
    private int curPage;

    public override void OnShowBefore()
    {
        base.OnShowBefore();
        curPage = 0;
        SetScene();
    }

    /// <summary>A tap while the caption is still typing shows the whole of it; the next tap turns the page.</summary>
    public void NextScene()
    {
        if (text.Typed < 1)
        {
            Tween.CompleteAll(text);
            return;
        }

        curPage++;
        SetScene();
    }

    public void SetScene()
    {
        if (curPage >= scenes.Count)
        {
            Hide();
            return;
        }

        var scene = scenes[curPage];
        scenes.ForEach(other => other.Active = other == scene);
        Tween.KillAll(text);
        text.TypeOut(Texts.Get($"str_start_story_script{curPage + 1}"));
        SoundPlayer.Instance.PlaySound("talk");
        if (curPage < ScenesWithEntrance)
            activeAnimator!.Play(EntranceOf(curPage));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var button in scenes.SelectMany(scene => scene.GetAll<Button>(includeInactive: true)))
            button.Clicked += NextScene;
    }

    private static string EntranceOf(int page) => $"Show_Scene{page + 1}";
}
