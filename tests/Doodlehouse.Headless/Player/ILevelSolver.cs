using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Headless.Player;

/// <summary>The automatic player's way with one kind of level. Any class that implements it is found by itself.</summary>
/// <remarks>A solver may read the level's authored answer, but it acts only by touches.</remarks>
public interface ILevelSolver
{
    GAME_TYPE Kind { get; }

    /// <summary>Plays the level to its win from wherever it stands: fresh, after a hint, or half played.</summary>
    void Solve(HeadlessGame game);

    /// <summary>Stores whatever else, beside the kind's counter, a player who is at its n-th level would have stored.</summary>
    void StoreProgress(int nth) { }

    /// <summary>Closes a guide that the kind has opened over its level, if there is one.</summary>
    void CloseGuide(HeadlessGame game) { }
}
