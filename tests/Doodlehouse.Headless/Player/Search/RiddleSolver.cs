/*
 * Solves RIDDLE levels through ProbeSolver, with UIRiddleTaskProbe as the probe type.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Headless.Player.Search;

internal sealed class RiddleSolver() : ProbeSolver<UIRiddleTaskProbe>(GAME_TYPE.RIDDLE);
