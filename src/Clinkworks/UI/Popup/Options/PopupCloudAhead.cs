namespace Clinkworks;

/// <summary>
/// The cloud holds a copy of this player's prison that has got further than the game being played here, so the game's own
/// upload waits for the player to choose: bring that copy here, or keep this game and let it replace the copy.
/// </summary>
[UIPath("UI/Popup/PopupCloudAhead")]
public sealed partial class PopupCloudAhead : UIBase
{
    private Label CloudStage = null!;
    private Label CloudTime = null!;
    private Label HereStage = null!;
    internal Button LoadBtn = null!;
    internal Button KeepBtn = null!;

    private static ServerDataManager Cloud => ServerDataManager.Instance;

    public void Set(SaveProgress cloud, SaveProgress here, DateTime? saved)
    {
        CloudStage.Text = Told(cloud, here);
        HereStage.Text = Told(here, cloud);
        CloudTime.Text = saved is { } moment ? Durations.DateAndTime(moment) : Texts.Get("str_cloud_none");
    }

    // Two copies at one stage differ in their rooms' levels, and the player sees that much, not the same stage twice.
    private static string Told(SaveProgress save, SaveProgress other) => save.Stage == other.Stage
        ? $"{Texts.Format("str_stage_no", save.Stage)} · {Texts.Level(save.RoomLevels)}"
        : Texts.Format("str_stage_no", save.Stage);

    protected override void OnCreate()
    {
        LoadBtn.Clicked += () => Answer(() => Cloud.LoadDataFromServer(sceneReset: true));
        KeepBtn.Clicked += () => Answer(Cloud.SaveDataToServer);
    }

    // The options set the service's listeners for their own requests; these are the player's answer's, and go with it.
    private void Answer(Action request)
    {
        Hide();
        Cloud.SetOnSuccess(isSave =>
        {
            Forget();
            if (isSave)
                ToastMessagePopup.Toast("toast_data_save_success");
        });
        Cloud.SetOnFailure(isSave =>
        {
            Forget();
            ToastMessagePopup.Refuse(isSave ? "toast_data_save_fail" : "toast_data_load_fail");
        });
        Cloud.SetOnUIUpdate(Forget);
        request();
    }

    private static void Forget()
    {
        Cloud.SetOnSuccess(null);
        Cloud.SetOnFailure(null);
        Cloud.SetOnUIUpdate(null);
    }
}
