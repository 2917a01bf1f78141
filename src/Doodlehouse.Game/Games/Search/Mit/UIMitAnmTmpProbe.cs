namespace Doodlehouse.Game.UI.MitBase;

/// <summary>A bounce template: gives the siblings that its data names, or all, the animation of the rig that is its icon.</summary>
public partial class UIMitAnmTmpProbe
{
    public const string NAME_ANM = "tlAnm";
    public const string NAME_SHADOW = "imgMitTgt";

    private static readonly List<UIMitAnmTmpProbe> lstProbes = [];

    /// <summary>A rig for each item, since they bounce at different times. Rigs are never on the stage.</summary>
    private readonly Dictionary<string, Component> dictDampObj = [];
    private string[]? arrCustomerName;
    private string? urlDampAnm;

    /// <summary>What the first template that serves an item has for it, or null.</summary>
    public static Transition? ApplyTransition(string itemName) =>
        lstProbes.Find(template => template.arrCustomerName?.Contains(itemName) ?? true)?.GetDumpTransition(itemName);

    public override void Dispose()
    {
        lstProbes.Remove(this);
        foreach (var rig in dictDampObj.Values)
            rig.Dispose();
        dictDampObj.Clear();
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        urlDampAnm = GLabelCustomPropertyUtils.FetchIcon(this);
        arrCustomerName = Data?.Split(',');
        lstProbes.Add(this);
    }

    private Transition? GetDumpTransition(string itemName)
    {
        if (!dictDampObj.TryGetValue(itemName, out var rig))
        {
            if (urlDampAnm is null || Parent?.Find(itemName) is not Component item)
                return null;

            dictDampObj[itemName] = rig = Packages.Create<Component>(urlDampAnm);
            (rig.Find(NAME_SHADOW) as UIMitAnmDumpIcon)?.LinkTgt(item.Find("icon"));
        }

        return rig.FindTransition(NAME_ANM);
    }
}
