namespace Doodlehouse.Game.Framework.Core;

/// <summary>Single bits of a number. Positions are taken modulo 32.</summary>
public static class BitUtil
{
    /// <summary>The number masked to one bit: non-zero when that bit is set.</summary>
    public static int GetBit(int bit, int pos) => bit & (1 << pos);

    public static int SetBit(int bits, int pos, bool value) => value ? bits | (1 << pos) : bits & ~(1 << pos);
}
