using Doodlehouse.Game.Games.Search.Mrs;

namespace Doodlehouse.Game.UI.MrsBase;

// The one value of a probe that a drag changes, always as a pair, and its locks and limits.
public partial class UIMrsTaskProbe
{
    private const float FullTurn = 360;
    private const float MoveTolerance = 60;
    private const float ScaleTolerance = 0.1f;
    private const float RotateTolerance = 15;
    private const float ResizeTolerance = 20;

    private readonly Dictionary<MRS_PARAMS_STATE, Vector2> _values = [];

    public Vector2 BeginValue => _values.GetValueOrDefault(MRS_PARAMS_STATE.BEGIN);
    public Vector2 EndValue => _values.GetValueOrDefault(MRS_PARAMS_STATE.END);

    /// <summary>The rotation on both axes. It keeps its sign, and stays short of a full turn.</summary>
    public Vector2 rotate2d
    {
        get => new(Rotation);
        set => Rotation = value.X % FullTurn;
    }

    /// <summary>The two ends of the value's range; null without a limit.</summary>
    private (Vector2 From, Vector2 To)? Range =>
        typeLimit switch
        {
            MRS_LIMIT.CLAMP => (BeginValue, EndValue),
            MRS_LIMIT.CLAMP_CUSTOM => (
                _values.GetValueOrDefault(MRS_PARAMS_STATE.MIN),
                _values.GetValueOrDefault(MRS_PARAMS_STATE.MAX)
            ),
            _ => null,
        };

    /// <summary>Whether a probe is close enough to its target to glide there. Angles do not wrap around.</summary>
    public static bool SmartCheckingEnd(UIMrsTaskProbe prob)
    {
        var off = prob.FetchCurMsfParams() - prob.EndValue;
        var tolerance = ToleranceOf(prob.typeMsf);
        return prob.typeMsf == MRS_TYPE.MOVE ? off.Length() < tolerance : AbsMrsParamsMaxDelta(off) < tolerance;
    }

    /// <summary>
    /// How far from its target a probe of that kind may be let go and still glide there: a distance when it moves, and
    /// otherwise the most by which either of its two values may be off.
    /// </summary>
    public static float ToleranceOf(MRS_TYPE type) =>
        type switch
        {
            MRS_TYPE.MOVE => MoveTolerance,
            MRS_TYPE.SCALE => ScaleTolerance,
            MRS_TYPE.ROTATE => RotateTolerance,
            _ => ResizeTolerance,
        };

    public static float AbsMrsParamsMaxDelta(Vector2 delta) => MathF.Max(MathF.Abs(delta.X), MathF.Abs(delta.Y));

    public static Vector2 Clamp4Msf(Vector2 value, UIMrsTaskProbe probe) =>
        probe.Range is var (from, to) ? MrsVecter2dUtil.Clamp(value, from, to) : value;

    /// <summary>How far along its range a probe is; all the way when it has no limit.</summary>
    public static Vector2 CalCurMsfParamsAsClampedRatio(UIMrsTaskProbe probe) =>
        probe.Range is var (from, to) ? MrsVecter2dUtil.ClampedRatio(probe.FetchCurMsfParams(), from, to) : Vector2.One;

    /// <summary>The value that far along a probe's range; zero when it has no limit.</summary>
    public static Vector2 CalParamsInClampedFromRatio(UIMrsTaskProbe probe, Vector2 ratio) =>
        probe.Range is var (from, to) ? MrsVecter2dUtil.RatioInRange(ratio, from, to) : Vector2.Zero;

    public void SyncParams(MRS_PARAMS_STATE state) => _values[state] = FetchCurMsfParams();

    public Vector2 FetchCurMsfParams() =>
        typeMsf switch
        {
            MRS_TYPE.MOVE => Position,
            MRS_TYPE.SCALE => Scale,
            MRS_TYPE.ROTATE => rotate2d,
            _ => Size,
        };

    /// <summary>Sets the value, as far as the limit allows.</summary>
    public void SetMsfParams(Vector2 value)
    {
        value = Clamp4Msf(value, this);
        switch (typeMsf)
        {
            case MRS_TYPE.MOVE:
                Position = value;
                break;
            case MRS_TYPE.SCALE:
                Scale = value;
                break;
            case MRS_TYPE.ROTATE:
                rotate2d = value;
                break;
            default:
                Size = value;
                break;
        }
    }

    public void OnMsfUpdate(Vector2 delta) => SetMsfParams(CalNewMsfParams(FetchCurMsfParams(), delta));

    /// <summary>A value after one step of a drag, within the lock and the limit.</summary>
    public Vector2 CalNewMsfParams(Vector2 curPos, Vector2 delta)
    {
        var free = curPos + delta;
        var locked = typeLock switch
        {
            MRS_LOCK.X => free with { X = curPos.X },
            MRS_LOCK.Y => free with { Y = curPos.Y },
            MRS_LOCK.Y2X => free with { Y = HeightOfTrackAt(curPos.X) },
            _ => free,
        };
        return Clamp4Msf(locked, this);
    }

    /// <summary>The y of the straight line from the begin to the end value.</summary>
    private float HeightOfTrackAt(float x) =>
        float.Lerp(BeginValue.Y, EndValue.Y, MrsVecter2dUtil.ClampedRatio(new Vector2(x), BeginValue, EndValue).X);
}
