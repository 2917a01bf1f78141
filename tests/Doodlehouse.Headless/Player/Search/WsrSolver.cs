/*
 * Solves WSR levels through ProbeSolver, with UIWsrTaskProbe as the probe type.
 */
using Doodlehouse.Game.GameFlow.Levels;
using Doodlehouse.Game.UI.WsrBase;

namespace Doodlehouse.Headless.Player.Search;

internal sealed class WsrSolver() : ProbeSolver<UIWsrTaskProbe>(GAME_TYPE.WSR);
