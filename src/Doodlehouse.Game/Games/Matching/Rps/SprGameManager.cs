using Doodlehouse.Game.UI.SprBase;

namespace Doodlehouse.Game.Games.Matching.Rps;

/// <summary>Runs the rounds. A result is the rival's: 1 when the rival wins, -1 when the player does, 0 for a draw.</summary>
public static class SprGameManager
{
    private const int RivalWins = 1;
    private const int PlayerWins = -1;
    private const float HandDelay = 0.1f;
    private const float ReactionDelay = 0.4f;
    private const float RoundSeconds = 1.2f;

    /// <summary>The rival follows this script through the whole run, so a level is a setback and then a comeback.</summary>
    private static readonly int[] _arrEdtAiResult = [RivalWins, PlayerWins];

    private static int cnt;

    /// <summary>Whether a round is waiting for the player's sign.</summary>
    public static bool IsWaiting { get; private set; }

    public static void OnSprRoundStart()
    {
        IsWaiting = true;
        UISprSltBorder.inst?.SwitchBorder(showUp: true);
        UISprCharProbe.ChangeState(shakingHand: true);
        UISprHandProbe.ShowIdle();
    }

    /// <summary>Plays a round with the player's sign, unless one is being shown or the level is over.</summary>
    public static void OnSprSelected(SPR_TYPE sign)
    {
        if (!IsWaiting || SprGameWindow.inst is not { IsPlaying: true } window)
            return;

        var result = EdtAiResult();
        ShowSigns(sign, result, HandDelay);
        WhilePlaying(ReactionDelay, () => UISprCharProbe.React(result));
        WhilePlaying(RoundSeconds, () =>
        {
            if (UISprCharProbe.RoundSettle(result))
                window.OnGamePassed();
            else
                OnSprRoundStart();
        });

        // A hint can pass the level in the middle of a round.
        void WhilePlaying(float delay, Action step) => Timers.After(window, delay, () =>
            {
                if (window.IsPlaying)
                    step();
            });
    }

    /// <summary>Shows a round that the player wins with a victory sign. The script stays where it is.</summary>
    public static void Concede()
    {
        ShowSigns(SPR_TYPE.SCISSORS, PlayerWins, 0);
        UISprCharProbe.React(PlayerWins);
    }

    /// <summary>Takes the script's next result.</summary>
    public static int EdtAiResult()
    {
        cnt %= _arrEdtAiResult.Length;
        return _arrEdtAiResult[cnt++];
    }

    /// <summary>The sign with which the rival gets a result against the player's.</summary>
    public static SPR_TYPE type2OtherSide(SPR_TYPE sign, int result) =>
        result switch
        {
            > 0 => sign == SPR_TYPE.SCISSORS ? SPR_TYPE.ROCK : sign - 1,
            < 0 => sign == SPR_TYPE.ROCK ? SPR_TYPE.SCISSORS : sign + 1,
            0 => sign,
        };

    /// <summary>A result by chance, for a rival who wins that share of the rounds.</summary>
    public static int RdmAiResult(float winRatio) =>
        winRatio >= 1 || Rng.Range(0f, 1f) < winRatio ? RivalWins : PlayerWins;

    private static void ShowSigns(SPR_TYPE sign, int result, float delay)
    {
        if (IsWaiting)
            UISprSltBorder.inst?.SwitchBorder(showUp: false);
        IsWaiting = false;
        UISprCharProbe.ChangeState(shakingHand: false);
        UISprHandProbe.ShowResult(sign, type2OtherSide(sign, result), delay);
    }
}
