namespace Doodlehouse.Game.UI.UndressBase;

/// <summary>Marks its parent as a character whose hat, scarf or coat can be taken off, step by step.</summary>
public partial class UIUndressCharProbe
{
    private readonly List<UIClothImg> _lstCloths = [];
    private int _cntUndressed;

    public void SyncDressInfo() => UIClothImg.MatchingCloths(this);

    public void LinkCloths(UIClothImg cloth) => _lstCloths.Add(cloth);

    /// <summary>Takes one more step, and with it off every cloth whose turn has come.</summary>
    public void UndressOnce()
    {
        _cntUndressed++;
        foreach (var cloth in _lstCloths.Where(cloth => cloth.dressOrder <= _cntUndressed))
            cloth.Undress();
    }
}
