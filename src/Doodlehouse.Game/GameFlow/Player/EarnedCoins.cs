namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>
/// Coins that the player has earned but that an animation has yet to bring. They are stored as owed from the moment
/// they are reserved, so a crash cannot take them: a quit credits them, and so does the next launch.
/// </summary>
public sealed class EarnedCoins : SceneComponent
{
    private bool _isTaken;

    private EarnedCoins(int count) => Count = count;

    public int Count { get; }

    /// <summary>Stores the coins as owed, in this frame's save.</summary>
    public static EarnedCoins Reserve(int count)
    {
        GameModel.inst.Owe(count);
        var coins = Scenes.Add(new EarnedCoins(count));
        coins.KeepAcrossScenes();
        return coins;
    }

    /// <summary>Claims the coins for the one thing that will credit them, such as a flight.</summary>
    /// <returns>False when they are claimed or credited already.</returns>
    public bool Take()
    {
        if (_isTaken || IsDestroyed)
            return false;

        _isTaken = true;
        return true;
    }

    /// <summary>Credits them exactly once, whatever closes in the meantime.</summary>
    public void CreditAfter(float seconds) => Timers.After(Stage.Root, seconds, Credit);

    /// <summary>Turns them from owed into the player's coins, once.</summary>
    public void Credit()
    {
        if (IsDestroyed)
            return;

        Destroy();
        GameModel.inst.PayOwed(Count);
    }

    protected override void OnQuit() => Credit();
}
