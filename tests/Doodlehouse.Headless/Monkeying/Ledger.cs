using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Framework.Windows;
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.GameFlow.Screens;
using Doodlehouse.Game.UI.LocalAds;

namespace Doodlehouse.Headless.Monkeying;

/// <summary>
/// Keeps books beside the game, at the end of every frame, and logs an error when they disagree: a level counts once, a
/// pass or a video pays once, and no frame, and so no save, holds half a purchase.
/// </summary>
public sealed class Ledger : SceneComponent
{
    private readonly HeadlessGame _game;
    private readonly List<int> _credits = [];
    private (int Coins, string House) _checked;
    private int _passes = StoredProgress.Passes;
    private int _passesToPay;
    private bool _mayPayVideo;
    private Widget? _counted;
    private Widget? _videoOffer;

    private Ledger(HeadlessGame game) => _game = game;

    /// <summary>What <see cref="StoredProgress.Worth"/> must be.</summary>
    public int Worth { get; private set; } = StoredProgress.Worth;

    /// <summary>Opens the books of a game that has started.</summary>
    public static Ledger Open(HeadlessGame game)
    {
        var ledger = Scenes.Add(new Ledger(game));
        Message.AddListener(MsgType.COIN_CHANGE, change => ledger._credits.Add((int)change!));
        return ledger;
    }

    /// <summary>Closes the books of a game that has quit, which must have paid all that it owed.</summary>
    public void Close()
    {
        OnLateFrame();
        Log.Assert(_passesToPay == 0, $"{_passesToPay} passes were never paid.");
    }

    protected override void OnLateFrame()
    {
        BookPass();
        BookVideo();
        foreach (var coins in _credits.Where(coins => coins > 0))
            BookCredit(coins);
        _credits.Clear();

        var stored = (StoredProgress.Coins, StoredProgress.House);
        if (stored != _checked)
            Log.Assert(StoredProgress.Worth == Worth, $"Coins and furniture should be worth {Worth}: {stored}");
        _checked = stored;
    }

    private void BookPass()
    {
        if (StoredProgress.Passes == _passes)
            return;

        var level = CollectionGamingWinBase.stageCurGame;
        Log.Assert(
            StoredProgress.Passes == _passes + 1 && level is { IsPlaying: false } && level != _counted,
            $"The passes went from {_passes} to {StoredProgress.Passes}, which {level} has not earned."
        );
        (_passes, _counted) = (StoredProgress.Passes, level);

        // The level that asks for a rating pays nothing.
        if (!GameSettleWindow.unuseModal)
            _passesToPay++;
    }

    private void BookVideo()
    {
        if (_game.ShowingAd is not UIVideoFrame)
            return;

        var offer = WindowManager.GetWindow(WindowId.SETTLE) ?? WindowManager.GetWindow(WindowId.MORE_COIN_ASK);
        if (offer is not null && offer != _videoOffer)
            (_videoOffer, _mayPayVideo) = (offer, true);
    }

    private void BookCredit(int coins)
    {
        Worth += coins;
        if (coins == GlobalDef.NORMAL_COIN_OUT_CNT && _passesToPay > 0)
            _passesToPay--;
        else if (coins == GlobalDef.VIDEO_COIN_OUT_CNT && _mayPayVideo)
            _mayPayVideo = false;
        else
            Log.Error($"{coins} coins were paid that no pass and no video had earned.");
    }
}
