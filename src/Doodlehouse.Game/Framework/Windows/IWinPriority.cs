namespace Doodlehouse.Game.Framework.Windows;

/// <summary>A window that keeps those of a lower priority from opening; see <see cref="UIStacker.CanWinOpen"/>.</summary>
public interface IWinPriority
{
    WindowId windowId { get; }
}
