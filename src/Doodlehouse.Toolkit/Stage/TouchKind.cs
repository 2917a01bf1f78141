/*
 * Tells a widget's Raise which touch event TouchRouter is delivering.
 */
namespace Doodlehouse.Toolkit;

internal enum TouchKind
{
    Began,
    Moved,
    Ended,
    Clicked,
    RolledOver,
    RolledOut,
    Wheeled,
}
