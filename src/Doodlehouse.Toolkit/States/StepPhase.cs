/*
 * Tracks a transition step within one lap; Rewind resets it to Waiting.
 */
namespace Doodlehouse.Toolkit;

internal enum StepPhase
{
    Waiting,
    Running,
    Done,
}
