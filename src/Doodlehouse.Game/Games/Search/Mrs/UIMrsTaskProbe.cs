using Doodlehouse.Game.Games.Search.Mrs;

namespace Doodlehouse.Game.UI.MrsBase;

/// <summary>An object to drag to its target. Let go close enough, it glides the rest of the way and is done.</summary>
public partial class UIMrsTaskProbe
{
    private const float SnapSeconds = 0.33f;
    private const float HintSeconds = 0.56f;

    private static readonly List<UIMrsTaskProbe> _lstTask = [];

    private MrsGesture? _gesture;
    private Tween? _tlAutoEnd;

    public MRS_TYPE typeMsf => (MRS_TYPE)ctrlType.Page;
    public MRS_LOCK typeLock => (MRS_LOCK)ctrlLock.Page;
    public MRS_TOUCH typeTouch => (MRS_TOUCH)ctrlTouchType.Page;
    public MRS_LIMIT typeLimit => (MRS_LIMIT)ctrlLimit.Page;
    public bool IsCorrect { get; private set; }

    public static void Add(UIMrsTaskProbe probe)
    {
        if (!_lstTask.Contains(probe))
            _lstTask.Add(probe);
    }

    public static void Remove(UIMrsTaskProbe probe) => _lstTask.Remove(probe);

    /// <summary>Has every live probe note its present value as that of a state.</summary>
    public static void SyncInfo(MRS_PARAMS_STATE state) => _lstTask.ForEach(probe => probe.SyncParams(state));

    /// <summary>The hint: everything glides to its target.</summary>
    public static void AutoEnd() => _lstTask.ForEach(probe => probe.Tween2End(HintSeconds));

    public static void OnTaskFinished()
    {
        if (_lstTask.TrueForAll(probe => probe.IsCorrect))
            MrsGameWindow.inst?.OnGamePassed();
    }

    public void CheckingResult()
    {
        // The touch block does not stop the stage's own events, and each tap would start the glide over.
        if (_tlAutoEnd is not { IsRunning: true } && SmartCheckingEnd(this))
            Tween2End(SnapSeconds);
    }

    /// <summary>Glides to the target, with touch blocked meanwhile.</summary>
    public void Tween2End(float dur)
    {
        _tlAutoEnd?.Kill();
        WinTool.BlockTouch(true);
        _tlAutoEnd = Tween
            .Value(this, FetchCurMsfParams(), EndValue, dur, SetMsfParams)
            .Eased(Ease.QuadOut)
            .Then(OnTween2EndComplete);
    }

    public void InitControl()
    {
        ReleaseControl();
        _gesture = typeMsf == MRS_TYPE.SCALE ? new MrsScaleGesture(this) : new MrsGesture(this);
    }

    public void ReleaseControl()
    {
        _gesture?.Dispose();
        _gesture = null;
    }

    public override void Dispose()
    {
        // The glide ends with the probe, and would never lift its block.
        if (_tlAutoEnd is not null)
            WinTool.BlockTouch(false);
        _tlAutoEnd = null;
        ReleaseControl();
        Remove(this);
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        Add(this);
        InitControl();
    }

    protected override void OnSizeChanged(Vector2 before)
    {
        // A component shown as the icon is laid out anew, so that its ends keep their shape while its middle stretches.
        (IconWidget as Loader)?.Content?.Size = Size;
        base.OnSizeChanged(before);
    }

    private void OnTween2EndComplete()
    {
        _tlAutoEnd = null;
        WinTool.BlockTouch(false);
        ReleaseControl();
        if (IsCorrect)
            return;

        IsCorrect = true;

        // It must not shield an object that lies beneath it and is still to be done.
        Touchable = false;
        tlDone.Play();
        OnTaskFinished();
    }
}
