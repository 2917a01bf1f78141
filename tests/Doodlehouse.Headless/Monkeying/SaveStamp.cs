namespace Doodlehouse.Headless.Monkeying;

/// <summary>
/// Stores a rising number and the ledger's sum in every frame. A save is then always under way, and whichever one a
/// kill leaves behind says how old it is and what it must be worth.
/// </summary>
public sealed class SaveStamp(Ledger ledger) : SceneComponent
{
    public const string NumberKey = "stamp_number";
    public const string WorthKey = "stamp_worth";

    protected override void OnLateFrame()
    {
        Prefs.SetInt(NumberKey, Prefs.GetInt(NumberKey) + 1);
        Prefs.SetInt(WorthKey, ledger.Worth);
    }
}
