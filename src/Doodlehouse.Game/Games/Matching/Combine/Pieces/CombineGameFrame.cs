using Doodlehouse.Game.Games.Matching.Combine.Dragging;

namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>
/// The stage of a combine-item level. Each loader directly in it is a piece, and its controller "ctrlState" lays them out:
/// solved on page 0, at the end on page 1 and scattered on page 2.
/// </summary>
[LevelsOf(GAME_TYPE.CMB_ITEM)]
public class CombineGameFrame : Component
{
    public const float MatchDistance = 24;

    private const int SolvedPage = 0;
    private const int EndPage = 1;
    private const int StartPage = 2;

    [LevelChild]
    public Controller? ctrlState = null;

    /// <summary>Turns to the end page and loops the level's end transition, if the level has them.</summary>
    public void ShowEnd(Transition? loop)
    {
        ctrlState?.SetPageQuietly(EndPage);
        loop?.Play(Toolkit.Transition.Forever);
    }

    protected override void BindChildren() => LevelChildren.Fill(this, this);

    protected override void OnBuilt() => AddedToStage += Init;

    /// <summary>Sets the match distance and records where the pieces belong.</summary>
    protected virtual void InitCorrectPos()
    {
        RecordSolvedLayout(MatchDistance);
        foreach (var piece in Children.OfType<Loader>())
            CombinePieceWrapper.WrapPiece(piece, IndexOf(piece));
    }

    protected void RecordSolvedLayout(float matchDistance)
    {
        ctrlState?.Page = SolvedPage;
        CombinePieceWrapper.smartMatchDistence = matchDistance;
        CombinePieceWrapper.ValidateCrtPos();
    }

    private void Init()
    {
        // Coming on stage again must neither wrap the pieces twice nor scatter them anew.
        AddedToStage -= Init;
        InitControl();
        InitCorrectPos();
        ctrlState?.Page = StartPage;
    }

    private void InitControl() => CmbPickUtil.calleeGlobal2Piece = GlobalToLocal;
}
