using Doodlehouse.Game.DevTools.StencilEditor;

namespace Doodlehouse.Game.UI.StencialBuilder;

/// <summary>The selected step's stencil, against a background of any colour.</summary>
public partial class UIEdtPreview
{
    protected override void OnBuilt() => Swatch.Bind(imgBg);
}
