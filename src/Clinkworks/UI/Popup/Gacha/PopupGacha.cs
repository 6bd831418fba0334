namespace Clinkworks;

[UIPath("UI/Popup/PopupGacha")]
public sealed partial class PopupGacha : UIBase
{
    public sealed class GachaData
    {
        public int ItemIdx { get; set; }

        public int ItemCnt { get; set; }
    }

    public void Set(int boxIdx, List<GachaData> draws, Action<PopupGacha>? repeat = null) { } // TODO

    public void SetRetryType(bool byAdvert, int chestIdx) { } // TODO

    public void MoreOpenGacha(List<GachaData> draws) { } // TODO

    protected override Node Build() => new(); // TODO
}
