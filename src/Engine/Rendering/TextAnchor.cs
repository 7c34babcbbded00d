/*
 * Gives the anchor choices for TextMesh, whose default, MiddleCenter, is also the enum's zero
 * value.
 */
namespace WobbleDuel.Engine.Rendering;

public enum TextAnchor
{
    MiddleCenter,
    MiddleLeft,
    MiddleRight,
    UpperCenter,
    UpperLeft,
    UpperRight,
    LowerCenter,
    LowerLeft,
    LowerRight,
}
