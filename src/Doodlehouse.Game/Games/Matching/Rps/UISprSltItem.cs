using Doodlehouse.Game.Games.Matching.Rps;

namespace Doodlehouse.Game.UI.SprBase;

/// <summary>The button that plays one sign.</summary>
public partial class UISprSltItem
{
    public SPR_TYPE Sign => (SPR_TYPE)ctrlSPRType.Page;

    protected override void OnBuilt() => Clicked += _ => SprGameManager.OnSprSelected(Sign);
}
