namespace Clinkworks;

/// <summary>Boxes that have been won or paid for, waiting for the one screen that opens them.</summary>
public sealed class GachaQueue
{
    private readonly Queue<Box> waiting = new();
    private bool isHeld;

    public static GachaQueue Current => World.Current.GetOrCreate<GachaQueue>();

    private static UISystem UI => GameRoot.Instance.UISystem;

    /// <summary>Grants the open box and those behind it, unseen.</summary>
    public void GrantAll()
    {
        UI.GetUI<PopupGacha>()?.GrantOwedRewards();
        while (waiting.TryDequeue(out var box))
            box.Grant();
    }

    /// <summary>Keeps new boxes shut until <see cref="Release"/>, for a screen that they would cover or be buried under.</summary>
    internal void Hold() => isHeld = true;

    internal void Release()
    {
        isHeld = false;
        OpenNext();
    }

    internal void Add(Box box)
    {
        box.Owe();
        waiting.Enqueue(box);
        OpenNext();
    }

    internal void OpenNext()
    {
        // A box of the game that was left meanwhile would be shown, and repeated, in the wrong one.
        while (waiting.TryPeek(out var stale) && stale.InEventGame != GameRoot.isEventMode)
            waiting.Dequeue().Grant();

        if (!isHeld && waiting.TryPeek(out var next) && !UI.IsLoading<PopupGacha>() && UI.GetUI<PopupGacha>() is not { IsInUse: true })
            UI.OpenUI<PopupGacha>(Present, next.Closed);
    }

    // A box stays in the queue while the screen loads, so that a quit just then still finds it.
    private void Present(PopupGacha popup)
    {
        if (!waiting.TryDequeue(out var box))
        {
            popup.Hide();
            return;
        }

        popup.Set(box.ChestIdx, box.Cards, box.Repeat, box.Debts);
        popup.SetRetryType(box.RepeatsByAdvert, box.RepeatChestIdx);
    }

    internal sealed record Box(
        int ChestIdx, List<PopupGacha.GachaData> Cards, Action<PopupGacha>? Repeat,
        bool RepeatsByAdvert, int RepeatChestIdx, Action? Closed)
    {
        public bool InEventGame { get; } = GameRoot.isEventMode;

        /// <summary>What the box owes from the moment that it is won or paid for, in the same save.</summary>
        public List<Debt> Debts { get; } = [];

        public void Owe() => Debts.AddRange(Cards.Select(card => card.Owe()));

        public void Grant()
        {
            Cards.ForEach(card => card.Grant(InEventGame));
            Debts.ForEach(GameRoot.Instance.UserData.Settle);
        }
    }
}
