using System.Globalization;

namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>The player's coins, which the screens show as diamonds, and the time of the first run.</summary>
public sealed class GameModel
{
    /// <summary>
    /// The most coins a player can hold, whether earned in play or read back from the store. Well below the largest
    /// integer, so that coins, what is owed and the worth of the furniture add up without overflowing.
    /// </summary>
    public const int MostCoins = 1_000_000_000;

    private bool _hasInit;
    private uint _installUtc;

    public static GameModel inst { get; } = new();

    public int coin { get; private set; }

    /// <summary>Coins earned and stored but not yet credited, because their flight to the counter has not landed.</summary>
    public int coinOwed { get; private set; }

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

    /// <summary>
    /// Credits and saves coins, up to <see cref="MostCoins"/>, and sends <see cref="MsgType.COIN_CHANGE"/> with the change.
    /// </summary>
    public void AddCoin(int value)
    {
        var before = coin;
        coin = (int)Math.Clamp((long)coin + value, 0, MostCoins);
        Prefs.SetInt(PrefsDef.COIN_CNT, coin);
        Message.Send(MsgType.COIN_CHANGE, coin - before);
    }

    /// <summary>
    /// Stores coins as the player's before they are shown as arriving. They are saved with whatever earned them, so no
    /// moment exists at which the one is stored and the other is not.
    /// </summary>
    public void Owe(int value)
    {
        coinOwed = (int)Math.Min((long)coinOwed + value, MostCoins);
        Prefs.SetInt(PrefsDef.COIN_OWED, coinOwed);
    }

    /// <summary>Credits coins that were owed, in the same save that clears the debt.</summary>
    public void PayOwed(int value)
    {
        value = Math.Min(value, coinOwed);
        coinOwed -= value;
        if (coinOwed == 0)
            Prefs.Delete(PrefsDef.COIN_OWED);
        else
            Prefs.SetInt(PrefsDef.COIN_OWED, coinOwed);
        AddCoin(value);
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
        coin = Math.Clamp(Prefs.GetInt(PrefsDef.COIN_CNT), 0, MostCoins);
        coinOwed = Math.Clamp(Prefs.GetInt(PrefsDef.COIN_OWED), 0, MostCoins);

        // What an earlier run earned but had no time to show arriving is paid at once.
        if (coinOwed > 0)
        {
            PayOwed(coinOwed);
            return;
        }

        Prefs.Delete(PrefsDef.COIN_OWED);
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
