/*
 * Lays out the popup that asks for a store review; accepting starts the plugin's review flow, logs
 * the choice and hides the popup, while ShowPopup itself only logs that the question appeared.
 */
namespace Clinkworks;

/// <summary>Asks, once, for a review in the store.</summary>
[UIPath("UI/Popup/Review")]
public sealed class PopupReview : UIBase
{
    internal Button ReviewBtn = null!;

    public void ShowPopup() => GameAnalytics.LogPlain("m_review_pop");

    public void OnClickReview()
    {
        GameRoot.Instance.PluginSystem.StartReview();
        GameAnalytics.LogPlain("m_review_accept");
        Hide();
    }

    protected override Node Build() =>
        Kit.Popup("str_review_title", out closeBtn,
            Kit.Showcase(Tone.Purple, 350,
                new Rig("rigs/Warden", "Talk").Scaled(0.85f).At(0, -166),
                new Rig("rigs/Prisoner_01", "Cheer").Scaled(1.15f).Mirrored().At(-175, -160),
                new Rig("rigs/Prisoner_03", "Cheer").Scaled(1.15f).At(175, -160),
                new Node().With(Enumerable.Range(-2, 5).Select(Star)),
                Kit.Sparkles(480, 120).At(0, 100)),
            Kit.Body("str_review_desc"),
            Kit.Button(out ReviewBtn, "str_review_go", Tone.Green).Wide(340).OnClick(OnClickReview));

    /// <summary>
    /// With places -2 to 2 the five stars form an arch: place 0 sits at (0, 122), places -1 and 1
    /// at height 111, and -2 and 2 at height 78. The second sway value runs from 1.4 to 1.8, so no
    /// two stars share it.
    /// </summary>
    private static Node Star(int place) =>
        Kit.Icon("ui/Star", 84).At(place * 98, 122 - place * place * 11).Having(Idle.Sway(8, 1.6f + place * 0.1f));
}
