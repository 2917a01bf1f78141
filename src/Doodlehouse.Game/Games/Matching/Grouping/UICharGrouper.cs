using Doodlehouse.Game.Games.Matching.Grouping;

namespace Doodlehouse.Game.UI.Grouper;

/// <summary>One of the board's two groups: a portrait, its profession and four slots.</summary>
public partial class UICharGrouper
{
    private const float PastelSaturation = 0.33f;

    private GrouperInfo _curInfo = null!;
    private List<Graph> _lstPos = [];

    /// <summary>The slot that was taken last.</summary>
    private Graph? _lastTaken;
    private AgileClickProxy _proxyClick = null!;
    private ShippedPicture _portrait = null!;

    public string grouperId => _curInfo.id;

    /// <param name="info">The group.</param>
    /// <param name="hue">Of its card, from 0 to 1.</param>
    public void InitGrouper(GrouperInfo info, float hue)
    {
        _curInfo = info;
        imgBg.Color = Color.FromHsv(hue, PastelSaturation, 1);
        _portrait.Name = info.mark;
        lblName.Text = GrouperTaskUtil.FetchProName(info.mark);
    }

    /// <summary>Whether the thing belongs to this group.</summary>
    public bool Owns(UIGrouperItem item) => _curInfo.items.Contains(item.icon);

    /// <summary>Takes the free slot nearest to a point.</summary>
    /// <returns>Its place on the stage, or null when all are taken.</returns>
    public Vector2? PopNearPos(Vector2 posGlobal)
    {
        var point = GlobalToLocal(posGlobal);
        if (_lstPos.MinBy(slot => Vector2.Distance(slot.Position, point)) is not { } nearest)
            return null;

        _lstPos.Remove(nearest);
        _lastTaken = nearest;
        return nearest.GlobalPosition;
    }

    /// <summary>Frees the slot that was taken last, because its thing is going elsewhere.</summary>
    public void ReturnLastPos()
    {
        if (_lastTaken is not null)
            _lstPos.Add(_lastTaken);
        _lastTaken = null;
    }

    public void OnGroupClicked(Vector2 posLocal) =>
        UIGrouperByCharFrame.inst?.SendWaitingItem(this, LocalToGlobal(posLocal));

    public override void Dispose()
    {
        base.Dispose();
        _proxyClick.Dispose();
        _portrait.Dispose();
    }

    protected override void OnBuilt()
    {
        _lstPos = [gpPos0, gpPos1, gpPos2, gpPos3];
        _proxyClick = new AgileClickProxy(this, OnGroupClicked);
        _portrait = new ShippedPicture(imgIcon, GrouperInfoSet.Folder, LevelTrouble.Report);
    }
}
