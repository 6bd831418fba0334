/*
 * Builds the ability popup: a green showcase with the mini coin balance on a blackboard, and below
 * it a scroll view whose column starts empty and gets its rows from OnShowBefore.
 */
namespace Clinkworks;

public sealed partial class PopupAbility
{
    protected override Node Build() =>
        Kit.Popup("str_ability_title", out closeBtn,
            Kit.Showcase(Tone.Green, 210,
                new Rig("rigs/Warden", "Point").Scaled(0.8f).At(-215, -126),
                new Image("pictures/Ability_Blackboard").At(90, 0).With(
                    Kit.Value("str_ability_hint", 22).Sized(340, 84).At(0, 30),
                    Kit.Chip(Kit.Icon("dynamic/Dynamic_Icon_MiniCoin", 38), Kit.Value(out minigameCoinTxt, 30)).Tall(48).At(0, -38))),
            scrollView = Kit.Scroll(720, Kit.Column().Spaced(10)))
            .Roomy();
}
