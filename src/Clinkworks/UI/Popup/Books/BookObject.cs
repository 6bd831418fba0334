/*
 * Shows the idle album rig on a 150 by 180 tap area.
 */
namespace Clinkworks;

[Template("InGame/BookObject")]
public sealed partial class BookObject : View
{
    protected override Node Build() => Kit.Tappable(150, 180, new Rig("rooms/Album", "Idle").At(0, -85)).At(0, 85); // TODO
}
