namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>Coins that the player has earned but that an animation has yet to bring. Quitting credits them.</summary>
public sealed class EarnedCoins
{
    private static readonly List<EarnedCoins> Outstanding = [];

    private readonly int _count;

    public EarnedCoins(int count)
    {
        _count = count;
        Outstanding.Add(this);
    }

    public static void CreditAll()
    {
        foreach (var coins in Outstanding.ToArray())
            coins.Credit();
    }

    /// <summary>Adds them to the player's coins, once.</summary>
    public void Credit()
    {
        if (HandOver())
            GameModel.inst.AddCoin(_count);
    }

    /// <summary>Gives up the claim, because something else will now credit them.</summary>
    /// <returns>False when they were already credited or handed over.</returns>
    public bool HandOver() => Outstanding.Remove(this);
}
