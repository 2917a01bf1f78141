namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>Coins that the player has earned but that an animation has yet to bring. Quitting credits them.</summary>
public sealed class EarnedCoins : SceneComponent
{
    private readonly int _count;

    private EarnedCoins(int count) => _count = count;

    public static EarnedCoins Reserve(int count)
    {
        var coins = Scenes.Add(new EarnedCoins(count));
        coins.KeepAcrossScenes();
        return coins;
    }

    /// <summary>Credits coins exactly once, whatever closes in the meantime.</summary>
    public static void CreditAfter(float seconds, int count) =>
        Timers.After(Stage.Root, seconds, Reserve(count).Credit);

    /// <summary>Adds them to the player's coins, once.</summary>
    public void Credit()
    {
        if (HandOver())
            GameModel.inst.AddCoin(_count);
    }

    /// <summary>Gives up the claim, because something else will now credit them.</summary>
    /// <returns>False when they were already credited or handed over.</returns>
    public bool HandOver()
    {
        if (IsDestroyed)
            return false;

        Destroy();
        return true;
    }

    protected override void OnQuit() => Credit();
}
