/*
 * Sorts screens into kinds: Popup gets stacked, Ingame keeps its layer.
 */
namespace Kiv;

public enum UIBaseType
{
    Ingame,
    Page,
    Popup,
    Top,
}
