/*
 * The values index FontLibrary's MainFaces, so both must keep the same order.
 */
namespace Clinkworks.Engine;

public enum FontWeight
{
    Bold,
    Black,
}
