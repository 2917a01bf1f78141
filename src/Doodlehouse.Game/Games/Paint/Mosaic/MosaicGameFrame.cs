namespace Doodlehouse.Game.Games.Paint.Mosaic;

/// <summary>A mosaic level: its picture "stageMosaic" wobbles behind coarse squares until an answer is chosen.</summary>
[LevelsOf(GAME_TYPE.MOSAIC)]
public sealed class MosaicGameFrame : Component
{
    private const int WobbleMargin = 10;
    private const float WobbleStrength = 0.018f;
    private const int CoarseSquares = 10;
    private const int ClearSquares = 1;
    private const float DissolveSeconds = 1;
    private const float CleanSeconds = 1;

    private TimeTickerDistortionFilter? _filterTick;
    private MosaicFilter? _filterMosaic;
    private Tween? _tlMosic;
    private bool _isCorrect;

    public static MosaicGameFrame? inst => Newest.Of<MosaicGameFrame>();

    [LevelChild]
    public Component stageMosaic = null!;

    /// <summary>Plays while the picture is shown clean, in a level that has it.</summary>
    [LevelChild]
    private Transition? tlReveal = null;

    /// <summary>Takes the player's one answer: the picture clears, and then the level is passed or failed.</summary>
    public void ItemChoise(bool right)
    {
        Touchable = false;
        _isCorrect = right;
        if (_tlMosic is null)
            Dissolve()?.Then(OnShowResult);
        else
            OnShowResult();
    }

    /// <summary>The hint: dissolves the squares and leaves the wobble, and the choice.</summary>
    public void RemoveMosaic()
    {
        // After an answer the picture is clearing already, and the result waits for that very tween.
        if (Touchable)
            Dissolve();
    }

    public override void Dispose()
    {
        ReleaseFilter();
        base.Dispose();
    }

    protected override void BindChildren() => LevelChildren.Fill(this, this);

    protected override void OnAddedToStage() => InitFilter();

    private void InitFilter()
    {
        ReleaseFilter();
        _filterTick = new TimeTickerDistortionFilter
        {
            deltaExtend = WobbleMargin,
            strength = WobbleStrength,
            DistorRatio = 1,
        };
        _filterTick.BlitTarget(stageMosaic);
        _filterMosaic = new MosaicFilter { mosaic = CoarseSquares };
        _filterMosaic.BlitTarget(stageMosaic);
    }

    private void ReleaseFilter()
    {
        _filterTick?.Dispose();
        _filterTick = null;
        _filterMosaic?.Dispose();
        _filterMosaic = null;
    }

    private Tween? Dissolve()
    {
        if (_filterMosaic is null)
            return null;

        _tlMosic?.Kill();
        return _tlMosic = Tween
            .Value(this, _filterMosaic.mosaic, ClearSquares, DissolveSeconds, OnMosaicUpdate)
            .Eased(Ease.SineIn);
    }

    private void OnMosaicUpdate(float squareWidth) => _filterMosaic?.mosaic = (int)squareWidth;

    private void OnShowResult()
    {
        ReleaseFilter();
        tlReveal?.Play();
        Timers.After(this, CleanSeconds, () => MosaicGameWindow.inst?.OnAnswered(_isCorrect));
    }
}
