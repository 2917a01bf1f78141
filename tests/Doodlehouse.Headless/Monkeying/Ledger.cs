using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.GameFlow.Screens;
using Doodlehouse.Game.UI.LocalAds;

namespace Doodlehouse.Headless.Monkeying;

/// <summary>
/// Keeps books beside the game, at the end of every frame, and logs an error when they disagree with what is stored: a
/// level counts once, a pass is stored with its payment, a video pays once, and no frame, and so no save, holds half a
/// purchase.
/// </summary>
public sealed class Ledger : SceneComponent
{
    private readonly HeadlessGame _game;
    private (int Coins, string House) _checked;
    private int _passes = StoredProgress.Passes;
    private bool _mayPayVideo;
    private Widget? _counted;
    private Widget? _videoOffer;

    private Ledger(HeadlessGame game) => _game = game;

    /// <summary>
    /// What <see cref="StoredProgress.Worth"/> must be: what the player had, and what every pass and video has earned
    /// since, from the frame in which it was earned.
    /// </summary>
    public int Worth { get; private set; } = StoredProgress.Worth;

    /// <summary>Opens the books of a game that has started.</summary>
    public static Ledger Open(HeadlessGame game) => Scenes.Add(new Ledger(game));

    /// <summary>Closes the books of a game that has quit, which must have credited all that it owed.</summary>
    public void Close()
    {
        OnLateFrame();
        Log.Assert(StoredProgress.Owed == 0, $"{StoredProgress.Owed} coins are owed after the quit.");
    }

    protected override void OnLateFrame()
    {
        var hasPassed = BookPass();
        BookVideo();

        var stored = (StoredProgress.Owed + StoredProgress.Coins, StoredProgress.House);
        if (stored == _checked && !hasPassed)
            return;

        _checked = stored;
        var surplus = StoredProgress.Worth - Worth;
        if (surplus == GlobalDef.VIDEO_COIN_OUT_CNT && _mayPayVideo)
            (Worth, _mayPayVideo) = (Worth + surplus, false);
        else if (surplus > 0)
            Log.Error($"{surplus} coins were stored that no pass and no video had earned.");
        else if (surplus < 0 && hasPassed)
            Log.Error($"The pass was stored without its payment: {-surplus} coins are missing.");
        else
            Log.Assert(surplus == 0, $"Coins and furniture should be worth {Worth}: {stored}");
    }

    /// <returns>Whether a pass was stored in this frame.</returns>
    private bool BookPass()
    {
        if (StoredProgress.Passes == _passes)
            return false;

        var level = CollectionGamingWinBase.stageCurGame;
        Log.Assert(
            StoredProgress.Passes == _passes + 1 && level is { IsPlaying: false } && level != _counted,
            $"The passes went from {_passes} to {StoredProgress.Passes}, which {level} has not earned."
        );
        (_passes, _counted) = (StoredProgress.Passes, level);

        // The level that asks for a rating pays nothing.
        if (!GameSettleWindow.unuseModal)
            Worth += GlobalDef.NORMAL_COIN_OUT_CNT;
        return true;
    }

    private void BookVideo()
    {
        if (_game.ShowingAd is not UIVideoFrame)
            return;

        var offer = WindowManager.GetWindow(WindowId.SETTLE) ?? WindowManager.GetWindow(WindowId.MORE_COIN_ASK);
        if (offer is not null && offer != _videoOffer)
            (_videoOffer, _mayPayVideo) = (offer, true);
    }
}
