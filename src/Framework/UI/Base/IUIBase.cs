/*
 * Exposes a screen's kind, which decides its sorting layer and stacking.
 */
namespace Kiv;

public interface IUIBase
{
    UIBaseType UIType { get; }
}
