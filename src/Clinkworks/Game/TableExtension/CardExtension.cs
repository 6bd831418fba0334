namespace Kiv;

public static partial class CardExtension
{
    public static int getEquipRoom(this Card tableData, int cardIdx) => -1; // TODO
}
