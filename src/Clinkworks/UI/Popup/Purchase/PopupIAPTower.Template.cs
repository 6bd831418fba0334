/*
 * Builds the popup's node tree: a clipped window onto the tower, a description, and the jump
 * button with its plate of points. The out parameters fill the fields that the showing and jumping
 * code moves and switches. Ground, floors and cat all hang under towerObj, so scrolling that one
 * node moves them together.
 */
namespace Clinkworks;

public sealed partial class PopupIAPTower
{
    private const float WindowHeight = 680;

    /// <summary>From where the cat starts, on the path, up to the middle of the lowest floor.</summary>
    private const float FirstFloorHeight = 138;

    protected override Node Build() =>
        Kit.Popup("str_tower_title", out closeBtn,
            Kit.Group(PopupFrame.BodyWidth, WindowHeight,
                new Node().Stretched(Kit.Line / 2).Clipped(18).With(new Image("pictures/Tower_Sky"), Tower()),
                new Box(Color.Clear, 18).Outlined(Palette.Ink, Kit.Line).Stretched()),
            Kit.Body("str_tower_desc"),
            Kit.Button(out JumpBtn, Tone.Green, Kit.Icon("ui/ArrowUp")).Captioned("str_tower_jump").Sized(300, 96).OnClick(OnClickJump)
                .With(Kit.Tag(out pointsPlate, Tone.Red, Kit.Value(out remainPointText, 24)).Pinned(Anchor.TopRight, -10, -6)))
        .Setup(popup => popup.Ribbon.Wide(480));

    private Node Tower()
    {
        // The shared base line, 66 above the window's lower edge: -680 / 2 + 66 = -274.
        const float foot = -WindowHeight / 2 + 66;
        return new Node(
            new Image("pictures/Tower_Ground").At(0, foot).Out(out ground),
            Embed(out floorBelow).At(0, foot + FirstFloorHeight - ItemTower.Height),
            new Node().At(0, foot).Out(out towerTrans),
            new Image("pictures/Tower_Cat").Pivoted(new Vector2(0.5f, 0.44f)).Out(out catObj)).Out(out towerObj);
    }
}
