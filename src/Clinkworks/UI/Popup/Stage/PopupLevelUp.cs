namespace Clinkworks;

/// <summary>Celebrates the prison's new level and the multiplier that comes with it.</summary>
[UIPath("UI/Popup/PopupLevelUp")]
public sealed partial class PopupLevelUp : UIBase
{
    private Label prevLevelText = null!;
    private Label nextLevelText = null!;
    private Label nextBuffInfo = null!;
    private Label nextBuffDesc = null!;
    private Wallpaper tileTrans = null!;

    // The second half of a double click on "next stage" would otherwise dismiss it unseen.
    public override void OnShowBefore()
    {
        base.OnShowBefore();
        closeBtn!.Interactable = false;
    }

    public override void OnShowAfter()
    {
        base.OnShowAfter();
        closeBtn!.Interactable = true;
    }

    public void Init()
    {
        var stage = GameRoot.Instance.UserData.StageIdx.Value;
        var multiplier = Tables.Get<StageClear>().GetData(stage - 1).buff_value_1 / 100;
        prevLevelText.Text = Texts.Level(stage - 1);
        nextLevelText.Text = Texts.Level(stage);
        nextBuffInfo.Text = $"x{multiplier}";
        nextBuffDesc.Text = Texts.Format("str_levelup_desc", multiplier);
        tileTrans.Slide();
        SoundPlayer.Instance.PlaySound("fanfare");
    }
}
