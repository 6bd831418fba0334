/*
 * Hangs the pass and tower icons under the quest panel and lets each decide by its own Set whether
 * it shows.
 */
namespace Clinkworks;

/// <summary>The right column: the event pass and the tower of purchase rewards.</summary>
[UIPath("UI/Page/HUDRight", true)]
public sealed class HUDRight : SideColumn
{
    internal HUDVIPComponent pass = null!;
    internal HUDVIPComponent tower = null!;

    public void Init()
    {
        HangUnderQuests();
        RefreshBtn();
        // Drops the subscription of an earlier Init, so that repeated calls don't stack handlers.
        disposables.Clear();
        if (GameRoot.isEventMode)
            Game.ShopSystem.OnPass.Subscribe(UpdatePass).AddTo(disposables);
    }

    public void RefreshBtn()
    {
        pass.Set();
        tower.Set();
    }

    protected override Node Build() => Column(side: 1, out _,
        pass = new HUDVIPComponent { type = HUDVIPComponent.E_MAINICON.E_PASS }.Assemble(),
        tower = new HUDVIPComponent { type = HUDVIPComponent.E_MAINICON.E_TOWER }.Assemble());

    /// <summary>
    /// The value is only a signal; Set reads ownership again from EventLadder.
    /// </summary>
    private void UpdatePass(bool owned) => pass.Set();
}
