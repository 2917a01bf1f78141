using Doodlehouse.Game.UI.MrsBase;

namespace Doodlehouse.Game.Games.Search.Mrs;

/// <summary>
/// Scales an object across its whole range in a drag of half its size. The range folds back at the nearer end, so that
/// from there a drag in either direction leads to the other end.
/// </summary>
public sealed class MrsScaleGesture(UIMrsTaskProbe probe) : MrsGesture(probe)
{
    /// <summary>An object grows on both sides, so twice as fast as the finger moves.</summary>
    public const float Gain = 2;

    private const float HalfWay = 0.5f;

    private Vector2 _absGestureValue;
    private Vector2 _minGestureValue;
    private Vector2 _maxGestureValue;

    /// <summary>A scale with the probe's lock applied.</summary>
    public static Vector2 FormatEndValue(UIMrsTaskProbe probe, Vector2 newValue) =>
        probe.typeLock switch
        {
            MRS_LOCK.X => newValue with { X = probe.Scale.X },
            MRS_LOCK.Y => newValue with { Y = probe.Scale.Y },
            MRS_LOCK.Y2X => new Vector2(newValue.X),
            _ => newValue,
        };

    /// <summary>How far along its range a gesture is, folded back into 0 to 1 on each axis.</summary>
    public static Vector2 FixedRatio01(Vector2 ratio) => MrsVecter2dUtil.Shock01(ratio);

    /// <summary>Whether a drag leads away from a probe's target, so that the opposite one is needed to reach it.</summary>
    public static bool NeedReverseDelta(UIMrsTaskProbe probe, Vector2 delta) =>
        !IsSameDirection(delta, probe.EndValue - probe.FetchCurMsfParams());

    /// <summary>Whether two movements are at most a right angle apart.</summary>
    public static bool IsSameDirection(Vector2 a, Vector2 b) => Vector2.Dot(a, b) >= 0;

    protected override void OnBeginTouch(TouchEvent context)
    {
        base.OnBeginTouch(context);
        InitScaleParams();
    }

    protected override void OnScaleMoveUpdate(Vector2 delta)
    {
        if (Probe is null)
            return;

        _absGestureValue = MrsVecter2dUtil.Clamp(_absGestureValue + Gain * delta, _minGestureValue, _maxGestureValue);
        var ratio = FixedRatio01(Delta2Scale(_absGestureValue));
        Probe.SetMsfParams(FormatEndValue(Probe, UIMrsTaskProbe.CalParamsInClampedFromRatio(Probe, ratio)));
    }

    private void InitScaleParams()
    {
        if (Probe is null)
        {
            AnalysticsUtil.CollectEvent(OrvTrapEvt.OTE004);
            return;
        }

        var ratio = UIMrsTaskProbe.CalCurMsfParamsAsClampedRatio(Probe);
        var fold = ratio.X > HalfWay || ratio.Y > HalfWay ? Probe.Size : Vector2.Zero;
        _absGestureValue = ratio * Probe.Size;
        _minGestureValue = fold - Probe.Size;
        _maxGestureValue = fold + Probe.Size;
    }
}
