/*
 * Solves CMB_ITEM levels by the drag loop it inherits from CombineSolver.
 */
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Headless.Player.Matching;

internal sealed class CombineItemSolver() : CombineSolver(GAME_TYPE.CMB_ITEM);
