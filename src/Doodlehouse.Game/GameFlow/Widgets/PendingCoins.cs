namespace Doodlehouse.Game.UI.Common;

/// <summary>Coins that are earned but still in the air. They are credited on landing, or if the game quits first.</summary>
internal sealed class PendingCoins : SceneComponent
{
    private readonly int _count;

    private PendingCoins(int count) => _count = count;

    /// <summary>Credits <paramref name="count"/> coins exactly once, whatever closes in the meantime.</summary>
    public static void CreditAfter(float seconds, int count)
    {
        var pending = Scenes.Add(new PendingCoins(count));
        pending.KeepAcrossScenes();
        Timers.After(Stage.Root, seconds, pending.Credit);
    }

    protected override void OnQuit() => Credit();

    private void Credit()
    {
        if (IsDestroyed)
            return;

        Destroy();
        GameModel.inst.AddCoin(_count);
    }
}
