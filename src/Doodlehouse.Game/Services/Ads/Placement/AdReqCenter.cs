using Doodlehouse.Game.Services.Ads.Config;
using Doodlehouse.Game.Services.Ads.Units;

namespace Doodlehouse.Game.Services.Ads.Placement;

/// <summary>Starts the loads of all units, the heaviest first and only a few at a time.</summary>
public sealed class AdReqCenter
{
    private const int STD_MAX_CNT = 5;

    private readonly List<string> _lstPendingUnitCode = [];
    private int _maxCnt = STD_MAX_CNT;
    private int _curLoadingCnt;
    private double? _lastReqTimeMark;
    private double _lastProcessCheckTime;

    public static AdReqCenter inst { get; } = new();

    public void LoadAd(string unitCode)
    {
        if (!_lstPendingUnitCode.Contains(unitCode))
        {
            _lstPendingUnitCode.Add(unitCode);
            _lstPendingUnitCode.Sort(ADCenter.SortReq);
            Process();
        }
    }

    public void CancelAdInPending(string unitCode) => _lstPendingUnitCode.Remove(unitCode);

    public void RemovePendingBanner() =>
        _lstPendingUnitCode.RemoveAll(code => ADUnitBase.FetchUnit(code) is { type: AD_TYPE.BANNER });

    /// <summary>Looks at the queue now and then: when no load ever reports back, nothing else would move it.</summary>
    public void OnTicker()
    {
        if (ADUtil.IsUnitLoadOvertime(_lastProcessCheckTime))
        {
            _lastProcessCheckTime = ADUtil.realtimeSinceStartup;
            Process();
        }
    }

    /// <summary>Starts at most one load.</summary>
    private void Process()
    {
        if (_lstPendingUnitCode.Count == 0)
        {
            return;
        }

        // A load that never reports back keeps its slot, so another slot is added in its place.
        if (_curLoadingCnt >= _maxCnt && ADUtil.IsUnitLoadOvertime(_lastReqTimeMark))
        {
            _maxCnt++;
        }

        if (_curLoadingCnt >= _maxCnt)
        {
            return;
        }

        var unit = ADUnitBase.FetchUnit(_lstPendingUnitCode[0]);
        _lstPendingUnitCode.RemoveAt(0);
        if (unit is not null)
        {
            unit.calleeLoadFeedback = OnUnitFeedback;
            _curLoadingCnt++;
            _lastReqTimeMark = ADUtil.realtimeSinceStartup;
            unit.LoadAd();
        }
    }

    private void OnUnitFeedback(ADUnitBase unit)
    {
        if (_curLoadingCnt == 0)
        {
            Log.Info("|||||ADTrader OnUnitFeedback _curLoadingCnt is 0, may be some error occurred");
        }
        else
        {
            _curLoadingCnt--;
        }

        _maxCnt = Math.Max(STD_MAX_CNT, _maxCnt - 1);
        Process();
    }
}
