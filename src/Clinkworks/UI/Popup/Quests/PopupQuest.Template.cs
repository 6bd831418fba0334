/*
 * Builds the quest popup's node tree: the warden beside the quest's icon, the text, the progress
 * bar, two prize cards and two buttons. The buttons get no handlers here, since OnCreate attaches
 * them. The reward's icon and count are locals that Setup gathers into rewardComponent, through
 * which Describe fills them.
 */
namespace Clinkworks;

public sealed partial class PopupQuest
{
    protected override Node Build() =>
        Kit.Popup("str_quest_title", out closeBtn,
            Kit.Showcase(Tone.Blue, 260,
                new Rig("rigs/Warden", "Point").Scaled(0.88f).At(-140, -124).Out(out warden),
                Kit.Glow(300, Color.White).At(120, 0),
                QuestLooks.Icons(160, out icon, out baseIcon).At(115, 8).Having(Idle.Bob()),
                sparkles = Kit.Sparkles(500, 220)),
            Kit.Heading(out desc, 25).Sized(PopupFrame.BodyWidth, 100),
            Kit.Bar(out progress, Tone.Gold, height: 40),
            Kit.Row(
                Prize("str_quest_reward", Kit.Icon(out var rewardIcon, 68), Kit.Value(out var rewardCount, 36)),
                Prize("str_quest_piggy",
                    Kit.Icon("ui/Piggy", 68), Kit.Icon("dynamic/Dynamic_Icon_Gem", 40), Kit.Value(out PiggyRewardText, 36)))
                .Setup(_ => rewardComponent = new RewardComponent(rewardIcon, rewardCount)),
            Kit.Row(
                Kit.Button(out shortCutBtn, "str_quest_go", Tone.Blue).Wide(275),
                Kit.Button(out clearBtn, "str_collect", Tone.Green).Wide(275)));

    /// <summary>
    /// Puts a caption over a row of goods. The width of 275 matches the buttons, so both rows line
    /// up.
    /// </summary>
    private static Stack Prize(string captionKey, params IEnumerable<Node> goods) =>
        Kit.Column(Kit.Heading(captionKey, 20).Tinted(Palette.Muted).Sized(250, 28), Kit.Row(goods).Spaced(8))
            .Spaced(2).Padded(10).Wide(275).Backed(Kit.Paper());
}
