namespace Clinkworks;

/// <summary>Starts each scenario once, runs them one at a time, and knows the controls that they point at.</summary>
public sealed class TutorialSystem : Component
{
    private readonly Dictionary<TutorialIdent, TutorialRegister> registerDic = [];
    private readonly List<TutorialMap> Active_ScenarioMap = [];

    public List<Map> scenarioMap { get; } = Scenarios.All();

    /// <summary>
    /// Runs when the last scenario ends, and at once for a key that is already done. It stays until it is assigned again.
    /// </summary>
    public Action? OnActiveTutoEnd { get; set; }

    /// <summary>Runs an action when the present or the next tutorial ends, and not again for later ones.</summary>
    public void WhenTutorialEnds(Action action) => OnActiveTutoEnd = () =>
    {
        (var due, action) = (action, () => { });
        due();
    };

    /// <summary>The scenario that has the floor, or null.</summary>
    public TutorialMap? Running => Active_ScenarioMap.Count > 0 ? Active_ScenarioMap[0] : null;

    private static GameRoot Game => GameRoot.Instance;

    private static InGameBase Board => InGameBase.getGameBase;

    public bool IsActive() => Active_ScenarioMap.Count > 0;

    /// <summary>A key counts as done from its start, so a scenario cut short by quitting is never resumed.</summary>
    public void StartTutorial(string _key)
    {
        if (Game.UserData.Tutorial.Contains(_key))
        {
            OnActiveTutoEnd?.Invoke();
            return;
        }

        Game.UserData.Tutorial.Add(_key);
        Game.UserData.Save(SaveDataType.UserData);
        if (scenarioMap.Find(entry => entry.id == _key) is not { } entry)
        {
            Log.Error($"There is no tutorial \"{_key}\".");
            return;
        }

        ClearTheFloor(_key);
        Active_ScenarioMap.Add(entry.inst.Instantiate<TutorialMap>(Game.UISystem.UIRootT));
        if (Active_ScenarioMap.Count == 1)
            Active_ScenarioMap[0].StartMap();
    }

    public void EndTuto()
    {
        if (IsActive())
            Active_ScenarioMap.RemoveAt(0);

        Board.TutorialUIVisible(!IsActive());
        if (Running is { } next)
        {
            next.StartMap();
            return;
        }

        // The banner goes first: the callback may open a screen, or another tutorial, that wants one of its own.
        Game.PluginSystem.ADProp.HideBannerAD();
        OnActiveTutoEnd?.Invoke();
    }

    /// <summary>Aborts every scenario and undoes what their steps did to the screen. The end callback does not run.</summary>
    public void CloseTuto()
    {
        if (!IsActive())
            return;

        Active_ScenarioMap.ForEach(scenario => scenario.Abort());
        Active_ScenarioMap.Clear();
        Time.Scale = 1;
        Board.FocusZoomOut();
        Board.TutorialUIVisible(true);
        Game.PluginSystem.ADProp.HideBannerAD();
        if (Game.UISystem.CheatHide)
        {
            Game.UISystem.AllUIShow();
            Board.AllUIHide(true);
        }
    }

    public void AddRegister(TutorialIdent _index, TutorialRegister _register) => registerDic[_index] = _register;

    /// <summary>The anchor of an ident; null when there is none or it has been destroyed.</summary>
    public TutorialRegister? GetRegister(TutorialIdent _index) =>
        registerDic.GetValueOrDefault(_index) is { IsDestroyed: false } anchor ? anchor : null;

    private static void ClearTheFloor(string key)
    {
        if (key != Scenarios.EventInvite)
            Game.PluginSystem.ADProp.ShowBannerAD(BannerPosition.BottomCenter);

        // These two run over the popup that started them.
        if (key is not (Scenarios.Specialists or Scenarios.Jackpot))
            Game.UISystem.ClosePopupAll();

        Board.TutorialUIVisible(false);
    }

    public sealed record Map(string id, Template inst);
}
