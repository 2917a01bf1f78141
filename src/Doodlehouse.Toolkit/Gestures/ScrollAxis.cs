/*
 * Picks the unit vector along which a Scroller measures and moves.
 */
namespace Doodlehouse.Toolkit;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}
