/*
 * Builds the node tree of the stage-clear popup and, through out arguments, fills the fields that
 * Init writes sprites and texts into, so the tree has to exist before Init runs.
 */
namespace Clinkworks;

public sealed partial class PopupStageClear
{
    /// <summary>
    /// The Select is lazy: icon i is made and stored in remainItems[i] only when the row enumerates
    /// it.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup("str_stage_clear_title", out closeBtn,
            Kit.Showcase(Tone.Blue, 340,
                new Image("pictures/Scene_Lawn").Docked(Anchor.Bottom),
                Kit.Confetti().At(0, -120),
                Kit.Icon("pictures/Prison_New", 270).At(0, 30),
                new Rig("rigs/Warden", "Cheer").Scaled(0.8f).At(-175, -152),
                Kit.Icon(out graduate, 230).At(165, -48).Having(Idle.Bob(4, 0.8f))),
            Kit.Body(out farewell),
            Kit.Row(
                Panel("str_stage_clear_reward", 190, ItemGoodsReward.Embed(out rewardItem)),
                Panel("str_stage_clear_keep", 360,
                    Kit.Row(Enumerable.Range(0, remainItems.Length).Select(i => Kit.Icon(out remainItems[i], 68))),
                    Kit.Small("str_stage_clear_reset").Sized(330, 46))),
            Kit.Button(out NextStageBtn, "str_stage_clear_next", Tone.Green).Sized(360, 92).OnClick(GoNext));

    /// <summary>
    /// The heading stays 24 narrower than its panel, so width 190 leaves 166 and 360 leaves 336.
    /// </summary>
    private static Stack Panel(string titleKey, float width, params IEnumerable<Node> content) =>
        Kit.Column(Kit.Heading(titleKey, 24).Sized(width - 24, 34)).With(content).Spaced(6).Sized(width, 190).Backed(Kit.Paper());
}
