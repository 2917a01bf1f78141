namespace Doodlehouse.Game.Games.Matching.Combine.Pieces;

/// <summary>Pieces that have stuck together and move as one. A piece is in one group at most, and never leaves it.</summary>
public sealed class CombineGrouper : IDisposable
{
    private static readonly List<CombineGrouper> _lstGroup = [];

    private readonly List<CombinePieceWrapper> _lstPieces = [];

    private CombineGrouper() { }

    /// <summary>The level's groups, oldest first.</summary>
    public static IReadOnlyList<CombineGrouper> lstGroup => _lstGroup;

    /// <summary>Its members, in the order they joined.</summary>
    public IReadOnlyList<CombinePieceWrapper> Pieces => _lstPieces;

    /// <summary>Makes and lists an empty group.</summary>
    public static CombineGrouper ApplyAGroup()
    {
        var group = new CombineGrouper();
        _lstGroup.Add(group);
        return group;
    }

    public static void DestoryGroup(CombineGrouper g)
    {
        _lstGroup.Remove(g);
        g.Dispose();
    }

    public static void CleanAll()
    {
        foreach (var group in _lstGroup)
            group.Dispose();
        _lstGroup.Clear();
    }

    /// <summary>Takes in a piece, with all that are stuck to it.</summary>
    public void Swallow(CombinePieceWrapper piece)
    {
        if (piece.group is { } other)
            MergeGroup(other);
        else
            AddPieces(piece);
    }

    public void AddPieces(CombinePieceWrapper piece)
    {
        if (_lstPieces.Contains(piece))
            return;

        _lstPieces.Add(piece);
        piece.SetGroup(this);
    }

    /// <summary>Takes over the members of another group, which ends.</summary>
    public void MergeGroup(CombineGrouper other)
    {
        if (other == this)
            return;

        foreach (var piece in other._lstPieces)
            AddPieces(piece);
        DestoryGroup(other);
    }

    /// <summary>Puts every other member exactly where it belongs beside <paramref name="piece"/>.</summary>
    public void SyncPos(CombinePieceWrapper piece)
    {
        foreach (var member in _lstPieces.Where(member => member != piece))
            member.Align2(piece);
    }

    public int FetchPieceCnt() => _lstPieces.Count;

    public void Dispose() => _lstPieces.Clear();
}
