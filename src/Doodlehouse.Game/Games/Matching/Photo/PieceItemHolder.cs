namespace Doodlehouse.Game.Games.Matching.Photo;

/// <summary>A jigsaw piece's place in a row of pieces, which opens and closes by its width. No game uses it at present.</summary>
public sealed class PieceItemHolder : Component
{
    public const float STAND_W = 210;
    public const float STAND_H = 200;

    private const float FadeSeconds = 0.2f;
    private const float FlyDistance = 20;
    private const float FirstFlySeconds = 0.6f;
    private const float FlySpeedUp = 0.05f;
    private const float FlyStagger = 0.1f;

    public PieceItemHolder() => Size = new Vector2(STAND_W, STAND_H);

    public void FadeIn() => TweenWidth(0, STAND_W);

    /// <summary>Closes up, and is then disposed.</summary>
    public void FadeOut() => TweenWidth(STAND_W, 0).Then(Dispose);

    /// <summary>Slides its piece into place: the further along the row, the later and the faster.</summary>
    public void FlyIn(int idx)
    {
        var piece = Children[0];
        piece.Position = new Vector2(FlyDistance, 0);
        piece
            .TweenPosition(Vector2.Zero, Math.Max(0, FirstFlySeconds - FlySpeedUp * idx))
            .Eased(Ease.Linear)
            .After(FlyStagger * idx);
    }

    private Tween TweenWidth(float from, float to)
    {
        Tween.KillAll(this);
        Width = from;
        return Tween.Value(this, from, to, FadeSeconds, width => Width = width).Eased(Ease.Linear);
    }
}
