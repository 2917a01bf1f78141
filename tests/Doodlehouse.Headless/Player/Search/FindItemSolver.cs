/*
 * Solves FIND_ITEM levels through ProbeSolver, with UIRiddleFindItemProbe as the probe type.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.RiddleBase;

namespace Doodlehouse.Headless.Player.Search;

internal sealed class FindItemSolver() : ProbeSolver<UIRiddleFindItemProbe>(GAME_TYPE.FIND_ITEM);
