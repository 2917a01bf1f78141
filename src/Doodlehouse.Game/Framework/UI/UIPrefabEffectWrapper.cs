namespace Doodlehouse.Game.UI.Common;

/// <summary>Shows a particle effect at its place among the widgets, and ends it after a span of game time.</summary>
public partial class UIPrefabEffectWrapper
{
    private EffectTemplate? _objPrefab;
    private DelegateDef.calleeVoid? calleeComplete;
    private float _durSec;
    private Vector2 _sizeStand;
    private bool _autoRemove;

    /// <summary>Design units to the effect unit, at the stand size.</summary>
    public float fixRatio { get; set; } = Effect.DefaultScale;

    /// <summary>Whether the wrapper disposes itself when it removes its effect at the end.</summary>
    public bool autoDispose { get; set; }

    /// <summary>Shows an effect in place of the present one, whose completion is dropped.</summary>
    /// <param name="objPrefab">The effect.</param>
    /// <param name="calleEnd">Called at the end.</param>
    /// <param name="durSec">The seconds to the end; 0 or less for none.</param>
    /// <param name="standSize">The wrapper size that it was authored for and is stretched from; zero for no stretching.</param>
    /// <param name="autoRemove">Whether the end removes the effect and hides the wrapper.</param>
    public void Play(
        EffectTemplate objPrefab,
        DelegateDef.calleeVoid? calleEnd = null,
        float durSec = -1,
        Vector2 standSize = default,
        bool autoRemove = true
    )
    {
        (_objPrefab, calleeComplete, _durSec, _sizeStand, _autoRemove) = (
            objPrefab,
            calleEnd,
            durSec,
            standSize,
            autoRemove
        );
        Show();
    }

    /// <summary>The same for a built-in resource such as "Prefabs/Lock_FX".</summary>
    public void Play(
        string strPrefabPath,
        DelegateDef.calleeVoid? calleEnd = null,
        float durSec = -1,
        Vector2 standSize = default,
        bool autoRemove = true
    ) => Play(AssetManager.LoadEffect(strPrefabPath), calleEnd, durSec, standSize, autoRemove);

    /// <summary>Starts the last effect over, with the same settings.</summary>
    public void Show()
    {
        var effect = (
            _objPrefab ?? throw new InvalidOperationException("The wrapper has no effect to show.")
        ).Instantiate();
        effect.Scale = fixRatio * (_sizeStand == Vector2.Zero ? Vector2.One : Size / _sizeStand);
        gpHolder.Effect = effect;
        Visible = gpHolder.Visible = true;

        TimeManager.Remove(OnEnd, removeAll: true);
        if (_durSec > 0)
            TimeManager.Add(_durSec, OnEnd);
    }

    /// <summary>Removes the effect. An end that is pending still comes.</summary>
    public void Stop(bool hide = true)
    {
        gpHolder.Effect = null;
        if (hide)
            Visible = false;
    }

    /// <summary>The effect that is showing, or null.</summary>
    public Effect? FetchNativeObject() => gpHolder.Effect;

    /// <summary>The first attachment of a type in the effect that is showing, or null.</summary>
    public T? GetComponentFromNative<T>()
        where T : EffectAttachment => gpHolder.Effect?.Find<T>();

    public override void Dispose()
    {
        TimeManager.Remove(OnEnd, removeAll: true);
        base.Dispose();
    }

    private void OnEnd()
    {
        if (IsDisposed)
            return;

        if (_autoRemove)
            Stop(hide: true);
        if (_autoRemove && autoDispose)
            Dispose();
        calleeComplete?.Invoke();
    }
}
