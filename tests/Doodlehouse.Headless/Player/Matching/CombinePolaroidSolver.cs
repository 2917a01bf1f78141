/*
 * Solves CMB_POLA levels by the drag loop it inherits from CombineSolver.
 */
using Doodlehouse.Game.GameFlow.Levels;

namespace Doodlehouse.Headless.Player.Matching;

internal sealed class CombinePolaroidSolver() : CombineSolver(GAME_TYPE.CMB_POLA);
