/*
 * Tags analytics events with a type, which neither back end's Event method reads.
 */
namespace Clinkworks;

public enum IngameEventType
{
    None,
}
