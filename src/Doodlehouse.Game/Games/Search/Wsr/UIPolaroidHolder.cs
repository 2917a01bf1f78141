using Doodlehouse.Game.Games.Search.Wsr;

namespace Doodlehouse.Game.UI.WsrBase;

/// <summary>The photograph under the targets. A click that reaches it has missed them all.</summary>
public partial class UIPolaroidHolder
{
    protected override void OnBuilt() => Clicked += touch => WsrGameWindow.inst?.OnMissClick(touch.Position);
}
