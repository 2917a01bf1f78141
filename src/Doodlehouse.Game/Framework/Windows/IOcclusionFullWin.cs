namespace Doodlehouse.Game.Framework.Windows;

/// <summary>A window that fills the screen, and is told whether it is the topmost of those.</summary>
public interface IOcclusionFullWin
{
    void OnOcclusUpdate(bool show);

    /// <summary>A closing window no longer counts as covering the others.</summary>
    bool IsOnClosing();
}
