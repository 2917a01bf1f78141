namespace Doodlehouse.Game.UI.UndressBase;

/// <summary>A hat, scarf or coat that a character can take off.</summary>
public partial class UIClothImg
{
    private const int TakenOffPage = 1;

    private static readonly List<UIClothImg> _lstAllCloths = [];

    private bool _linked;

    /// <summary>The step at which it comes off, authored as its font size.</summary>
    public int dressOrder => GLabelCustomPropertyUtils.FetchFontSize(this);

    /// <summary>Gives a probe every cloth of its character that no other probe has.</summary>
    public static void MatchingCloths(UIUndressCharProbe probe)
    {
        foreach (var cloth in _lstAllCloths.Where(cloth => !cloth._linked && cloth.isOwner(probe)))
        {
            cloth._linked = true;
            probe.LinkCloths(cloth);
        }
    }

    public bool isOwner(UIUndressCharProbe probe) => probe.Parent is { } character && IsWithin(character);

    public void Undress() => ctrlState.Page = TakenOffPage;

    public override void Dispose()
    {
        _lstAllCloths.Remove(this);
        base.Dispose();
    }

    protected override void OnBuilt() => _lstAllCloths.Add(this);
}
