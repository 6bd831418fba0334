namespace Clinkworks;

/// <summary>Shows quests moving on while a popup covers the panel, one toast at a time.</summary>
[UIPath("UI/Page/HUDQuestNotification", true)]
public sealed class HUDQuestNotification : UIBase
{
    private readonly List<QuestNoti> notiBookingList = [];

    internal HUDQuestComponent questComponent = null!;

    public override UIBaseType UIType => UIBaseType.Page;

    public bool running { get; private set; }

    /// <summary>The toast on screen, or the next to be shown.</summary>
    public QuestNoti? FirstBooking => notiBookingList.FirstOrDefault();

    /// <summary>Books a toast, or widens the one that the quest already has.</summary>
    public void ShowBooking(int _questOrder, BigInteger prevValue, BigInteger curValue)
    {
        if (notiBookingList.Find(booking => booking.questOrder == _questOrder) is { } booked)
            booked.curQuestValue = curValue;
        else
            notiBookingList.Add(new QuestNoti { questOrder = _questOrder, prevQuestValue = prevValue, curQuestValue = curValue });
    }

    public void ShowByBooking()
    {
        while (!running && FirstBooking is { } booking)
        {
            if (IsNews(booking))
                Present(booking);
            else
                notiBookingList.RemoveAt(0);
        }
    }

    /// <summary>Drops every booking. A toast on screen plays to its end.</summary>
    public void Clear()
    {
        notiBookingList.Clear();
        running = false;
    }

    protected override Node Build() => Kit.Page(
        Embed(out questComponent).Scaled(1.6f).Pinned(Anchor.Top, 0, -165).Having(new Canvas(SortingLayer.Top)).Hidden())
        .Setup(page => page.IgnoresPointer = questComponent.Node.IgnoresPointer = true);

    private static bool IsNews(QuestNoti booking) =>
        QuestSystem.RecordOf(booking.questOrder) != null && booking.prevQuestValue < QuestSystem.RowOf(booking.questOrder)?.quest_value;

    private void Present(QuestNoti booking)
    {
        running = questComponent.Active = true;
        questComponent.Set(booking.questOrder, true, booking.prevQuestValue);
        questComponent.EndNoti = () =>
        {
            notiBookingList.Remove(booking);
            running = false;
            ShowByBooking();
        };
    }

    public sealed class QuestNoti
    {
        public int questOrder { get; init; }
        public BigInteger prevQuestValue { get; init; }
        public BigInteger curQuestValue { get; set; }
    }
}
