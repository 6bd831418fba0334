namespace Clinkworks.Workbench;

/// <summary>The tables that are worked out rather than written by hand. To change one, change its formula and run "tables".</summary>
public static class Formulas
{
    /// <param name="written">The tables written by hand, of which the formulas read rooms, growth and cards.</param>
    public static IEnumerable<TableText> Apply(Tables written)
    {
        var economies = Campaign.Stages.Concat(Campaign.EventStages).Select(plan => new StageEconomy(plan, written)).ToList();
        var events = economies.Where(economy => economy.Plan.IsEvent).ToList();
        return
        [
            TableText.Of(StageFormulas.Layers()),
            TableText.Of(economies.SelectMany(StageFormulas.Rooms)),
            TableText.Of(economies.Except(events).Select(StageFormulas.Clear)),
            TableText.Of(economies.Select(economy => StageFormulas.Prisoner(economy.Plan))),
            TableText.Of(economies.SelectMany(economy => new QuestLine(economy).Rows)),
            TableText.Of(CardFormulas.ValueLevels()),
            TableText.Of(CardFormulas.CostLevels()),
            TableText.Of(CardFormulas.SpeedLevels()),
            TableText.Of(CardFormulas.MiniLevels()),
            TableText.Of(BoxFormulas.Groups(written.GetTable<Card>()).Concat(WheelFormulas.Groups())),
            TableText.Of(Campaign.Stages.Select(WheelFormulas.Wheel)),
            TableText.Of(EventFormulas.Schedule()),
            TableText.Of(events.SelectMany(EventFormulas.Ladder)),
            TableText.Of(EventFormulas.StationLevels(events[0])),
            TableText.Of(PastimeFormulas.Furniture()),
            TableText.Of(PastimeFormulas.ScratchBoxes()),
            TableText.Of(Campaign.Stages.Select(PastimeFormulas.ScratchGift)),
        ];
    }

    /// <summary>Keeps two significant digits, so that prices and goals look chosen rather than computed.</summary>
    public static BigInteger Tidy(double amount)
    {
        var zeros = Math.Max(0, (int)Math.Floor(Math.Log10(Math.Max(1, amount))) - 1);
        return (int)Math.Round(amount / Math.Pow(10, zeros)) * BigInteger.Pow(10, zeros);
    }
}
