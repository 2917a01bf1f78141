using System.Globalization;

namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>The player's coins, which the screens show as diamonds, and the time of the first run.</summary>
public sealed class GameModel
{
    private bool _hasInit;
    private uint _installUtc;

    public static GameModel inst { get; } = new();

    public int coin { get; private set; }

    /// <summary>Whether this is the run that recorded the install time.</summary>
    public bool is1stInstall { get; private set; }

    /// <summary>The day since the install, counted from 1 in spans of 24 hours.</summary>
    public int InstallDay => (int)((TimeUtils.UtcSecond - _installUtc) / TimeTool.DAY_SECOND) + 1;

    /// <summary>The moment of the install in local time.</summary>
    public DateTime InstallDate => TimeUtils.FromEpochSeconds(_installUtc);

    /// <summary>Loads what is stored. Only the first call does anything.</summary>
    public void InitCfgInfo()
    {
        if (_hasInit)
        {
            return;
        }

        _hasInit = true;
        InitCoin();
        InitInstallUtc();
        GuideUtil.InitGuideMark();
    }

    /// <summary>Credits and saves coins, and sends <see cref="MsgType.COIN_CHANGE"/> with the change.</summary>
    public void AddCoin(int value)
    {
        coin += value;
        Prefs.SetInt(PrefsDef.COIN_CNT, coin);
        Message.Send(MsgType.COIN_CHANGE, value);
    }

    /// <summary>Spends coins. Spending more than there are is logged, and changes and reports nothing.</summary>
    /// <returns>Whether the coins were spent.</returns>
    public bool ConsumeCoin(int value)
    {
        if (value > coin)
        {
            CLog.Log("Consume Coin Error!!!");
            return false;
        }

        AnalysticsUtil.OnCoinOut(value);
        AddCoin(-value);
        return true;
    }

    private void InitCoin()
    {
        coin = Math.Clamp(Prefs.GetInt(PrefsDef.COIN_CNT), 0, GameCounter.HighestCount);
        Message.Send(MsgType.COIN_CHANGE, 0);
    }

    private void InitInstallUtc()
    {
        if (Prefs.Has(PrefsDef.INSTALLATION_UTC))
        {
            // It is written as text, but a hand-edited or older file may hold it as a plain number.
            var number = Prefs.GetInt(PrefsDef.INSTALLATION_UTC, fallback: -1);
            if (number >= 0)
            {
                _installUtc = (uint)number;
                return;
            }

            var stored = Prefs.GetString(PrefsDef.INSTALLATION_UTC, fallback: $"{number}");
            if (uint.TryParse(stored, CultureInfo.InvariantCulture, out _installUtc))
            {
                return;
            }

            Log.Warn($"@GameModel can't read the stored install time \"{stored}\"; it starts again from now");
        }

        is1stInstall = true;
        _installUtc = TimeUtils.UtcSecond;
        Prefs.SetString(PrefsDef.INSTALLATION_UTC, _installUtc.ToString(CultureInfo.InvariantCulture));
    }
}
