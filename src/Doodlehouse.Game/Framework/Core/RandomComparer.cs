namespace Doodlehouse.Game.Framework.Core;

/// <summary><see cref="RandomUtil.RdmSort"/> as a comparer of numbers.</summary>
public sealed class RandomComparer : IComparer<int>
{
    public int Compare(int x, int y) => RandomUtil.RdmSort(x, y);
}
