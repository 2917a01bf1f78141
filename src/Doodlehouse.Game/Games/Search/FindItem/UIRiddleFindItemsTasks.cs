namespace Doodlehouse.Game.UI.RiddleBase;

/// <summary>The list of the things to find, ticked off as they turn up.</summary>
public partial class UIRiddleFindItemsTasks
{
    private const int FoundPage = 1;

    private UIRiddleFindItemProbe[] _probs = [];

    /// <summary>The list that was built last, while it lives.</summary>
    public static UIRiddleFindItemsTasks? inst => Newest.Of<UIRiddleFindItemsTasks>();

    public void InitTaskCnt(UIRiddleFindItemProbe[] lstProbe)
    {
        _probs = lstProbe;
        lstStar.DisposeChildren();
        lstStar.Count = lstProbe.Length;
    }

    public void OnCorrect(UIRiddleFindItemProbe probe)
    {
        if (Array.IndexOf(_probs, probe) is >= 0 and var row)
            ((UIRiddleFindItemRender)lstStar.Children[row]).ctrlState.Page = FoundPage;
    }

    protected override void OnBuilt() => lstStar.ItemRenderer = OnItemRender;

    private void OnItemRender(int index, Widget item) =>
        ((UIRiddleFindItemRender)item).imgItem.Icon = _probs[index].Icon;
}
