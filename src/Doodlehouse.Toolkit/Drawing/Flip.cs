/*
 * Mirroring axes as combinable bits: X | Y makes 3, Both.
 */
namespace Doodlehouse.Toolkit;

[Flags]
public enum Flip
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
