namespace Doodlehouse.Game.Framework.Core;

public static class MathTool
{
    /// <summary>The least common multiple; simply the product when either number is below 2.</summary>
    public static int CalculateLCM(int a, int b) =>
        Math.Min(a, b) < 2 ? a * b : a / (int)BigInteger.GreatestCommonDivisor(a, b) * b;
}
