using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Headless.Player;

/// <summary>The solver of each kind, found among the classes that implement <see cref="ILevelSolver"/>.</summary>
public static class Solvers
{
    public static IReadOnlyDictionary<GAME_TYPE, ILevelSolver> ByKind { get; } =
        typeof(Solvers)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ILevelSolver)))
            .Select(type => (ILevelSolver)Activator.CreateInstance(type)!)
            .ToDictionary(solver => solver.Kind);
}
