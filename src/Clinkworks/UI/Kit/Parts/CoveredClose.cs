namespace Clinkworks;

/// <summary>
/// Greys a popup's close button while another popup lies over it, framed or not, so that only the top one's red cross reads
/// as live.
/// </summary>
public sealed class CoveredClose : Component
{
    protected override void Update()
    {
        if (World.Current.Find<GameRoot>() is not { IsDestroyed: false } game || Node.GetInParents<UIBase>() is not { } screen)
            return;

        if (screen.CloseButton is { } close)
            close.Effect = IsCovered(game.UISystem.OpenPopups, screen) ? ColorEffect.Greyscale : null;
    }

    // A popup opened after this one is still showing.
    private static bool IsCovered(IReadOnlyList<UIBase> popups, UIBase screen)
    {
        var at = -1;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] == screen)
                at = i;
            else if (at >= 0 && popups[i] is { IsHiding: false })
                return true;
        }

        return false;
    }
}
