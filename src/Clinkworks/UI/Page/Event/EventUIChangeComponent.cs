namespace Clinkworks;

/// <summary>Gives a screen's pictures the colours of the event's theme, each time that it becomes active.</summary>
public sealed class EventUIChangeComponent : Component
{
    private readonly List<Graphic> haveToColorChangeImgs = [];
    private readonly List<string> colorConfigTxts = [];

    /// <summary>True takes the theme of the open event, false that of the event that the player has entered.</summary>
    public bool checkCurEvent { get; set; } = true;

    /// <summary>Adds a graphic of the template, with its colour key; the theme's two digits stand in for {0}.</summary>
    public T Tints<T>(T graphic, string colorKey) where T : Graphic
    {
        haveToColorChangeImgs.Add(graphic);
        colorConfigTxts.Add(colorKey);
        return graphic;
    }

    protected override void OnActivate()
    {
        var root = GameRoot.Instance;
        var theme = Tables.Get<EventInfo>().GetData(checkCurEvent ? root.EventManager.OpendEvent : root.UserData.EventIdx.Value).theme;
        foreach (var (graphic, colorKey) in haveToColorChangeImgs.Zip(colorConfigTxts))
            graphic.Color = Config.Instance.GetColor(string.Format(colorKey, $"{theme:D2}"));
    }
}
