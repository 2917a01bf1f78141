namespace Doodlehouse.Headless;

/// <summary>Hands out a new load context for every scenario, keeps it to the end, and lets go of its game.</summary>
/// <remarks>
/// Contexts used to be collectible and were unloaded in batches. The runtime does not survive that while other
/// threads go on loading new contexts: crash dumps showed a thread dying inside interface dispatch on a context's type,
/// and the collector meeting an object of a live context whose type pointer had been overwritten. A type of an unloaded
/// context leaves entries behind that a type of a later context, loaded at the same address, is then mistaken for.
/// A context that is never unloaded cannot be mistaken for another, and need not be collectible at all, which keeps the
/// runtime on its common road. Its code stays, about 3 MB of it for a scenario that plays a level; its statics are
/// emptied once the scenario ends, or they would keep its whole game too (<see cref="ScenarioContext.LetGo"/>).
/// </remarks>
internal static class ScenarioContexts
{
    static ScenarioContexts() => TestHostHeap.ReturnLargeBlocks();

    public static T UseOne<T>(Func<ScenarioContext, T> scenario)
    {
        var context = new ScenarioContext();
        try
        {
            return scenario(context);
        }
        finally
        {
            context.LetGo();
        }
    }
}
