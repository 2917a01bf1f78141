using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Headless.Player;

internal static class Solvers
{
    public static IReadOnlyDictionary<GAME_TYPE, ILevelSolver> ByKind { get; } =
        typeof(Solvers)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ILevelSolver)))
            .Select(type => (ILevelSolver)Activator.CreateInstance(type)!)
            .ToDictionary(solver => solver.Kind);
}
