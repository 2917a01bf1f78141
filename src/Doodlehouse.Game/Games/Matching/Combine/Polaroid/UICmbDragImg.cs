using Doodlehouse.Game.Games.Matching.Combine.Dragging;

namespace Doodlehouse.Game.UI.Combiner;

/// <summary>Clutter among a polaroid's pieces: it can be pushed aside, sticks to nothing and fades at the end.</summary>
public partial class UICmbDragImg : ICmbDragItem
{
    private const float FadeStagger = 0.1f;
    private const float LongestFadeDelay = 1;

    private static readonly List<UICmbDragImg> _lstItems = [];

    /// <summary>Fades the level's decorations, one after another.</summary>
    public static void FadeOutAll()
    {
        foreach (var (index, item) in _lstItems.Index())
            item.tlFadeOut.Play(times: 1, delay: Math.Min(index * FadeStagger, LongestFadeDelay));
    }

    public bool CanPick() => true;

    public void OnPicked() { }

    public void OnDrag(Vector2 deltaMove) => Position = CmbPickUtil.KeepOnStage(this, Position + deltaMove);

    public void OnDrop() { }

    public Vector2 Global2Parent(Vector2 pos) => Parent?.GlobalToLocal(pos) ?? pos;

    public Vector2 FetchPos() => Position;

    public override void Dispose()
    {
        _lstItems.Remove(this);
        CmbPickUtil.RemoveItem(this);
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        CmbPickUtil.AddItem(this);
        _lstItems.Add(this);
    }
}
