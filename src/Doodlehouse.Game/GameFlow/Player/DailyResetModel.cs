namespace Doodlehouse.Game.GameFlow.Player;

/// <summary>Keeps the daily record. The day changes only at start-up, never in the middle of a run.</summary>
public sealed class DailyResetModel
{
    private DailyData? _dataCache;

    public static DailyResetModel inst { get; } = new();

    public int LoginDay => _dataCache?.LoginDay ?? 1;

    public int JoinGameCnt => _dataCache?.JoinGameCnt ?? 0;

    public bool HasSignIn => _dataCache?.HasSign > 0;

    /// <summary>Loads or creates the record and moves it on to today. A clock that was set back changes nothing.</summary>
    public void Login()
    {
        _dataCache = DailyData.FetchCache();
        if (_dataCache is null)
        {
            _dataCache = new DailyData();
            Change(data => data.Reset(0));
            return;
        }

        var today = TimeUtils.FromEpochSeconds(TimeUtils.UtcSecond).Date;
        var days = (today - TimeUtils.FromEpochSeconds(_dataCache.LastLoginUtc).Date).Days;
        if (days > 0)
        {
            Change(data => data.Reset(days));
        }
    }

    /// <summary>Whether no settle window has offered the house yet today.</summary>
    public bool NeedShowHouseInSettle() => _dataCache is not { CntShowHouseInSettle: > 0 };

    public void OnShowHouseInSettleOnce() => Change(data => data.CntShowHouseInSettle++);

    public void OnJoinGameOnce() => Change(data => data.JoinGameCnt++);

    public void OnSignIn() => Change(data => data.HasSign = 1);

    private void Change(Action<DailyData> change)
    {
        if (_dataCache is not null)
        {
            change(_dataCache);
            DailyData.Save(_dataCache);
        }
    }
}
