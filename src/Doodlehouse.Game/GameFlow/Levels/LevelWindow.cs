namespace Doodlehouse.Game.GameFlow.Levels;

/// <summary>The window that plays a kind's levels: its row of the registry, and how it is built afresh for a level.</summary>
/// <param name="Reopen">Closes the kind's window if it is open and opens a new one for the entry.</param>
public sealed record LevelWindow(WindowRow Row, Action<FuiGameInfo?> Reopen)
{
    /// <param name="create">
    /// Builds the window for an entry of the level table, null for the kind's current one. A kind with a level file of
    /// its own ignores the entry and reads its level from its model.
    /// </param>
    public static LevelWindow Of<TWindow>(
        WindowId windowId,
        Func<Component> createSkin,
        Func<FuiGameInfo?, TWindow> create
    )
        where TWindow : CollectionGamingWinBase =>
        new(WindowRow.Of<TWindow>(windowId, createSkin), info => GameUtil.Reopen(() => create(info)));
}
