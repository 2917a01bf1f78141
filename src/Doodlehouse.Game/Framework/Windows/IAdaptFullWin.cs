namespace Doodlehouse.Game.Framework.Windows;

/// <summary>A window that leaves the banner's strip free.</summary>
public interface IAdaptFullWin
{
    /// <summary>Fits the window to <see cref="OcclusionFullWinExtend.FixBottomHeight"/> again.</summary>
    void ValidateSize();
}
