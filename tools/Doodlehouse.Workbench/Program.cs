/*
 * Hands the command line to one of the verbs and turns the faults that a user can act on into a
 * line on the error stream and exit code 1.
 */
using Doodlehouse.ContentBuilder.Sources;
using Doodlehouse.Workbench;
using Doodlehouse.Workbench.Verbs;

var root = new RootCommand("Looks at Doodlehouse without a window.")
{
    new ShotVerb(),
    new SheetVerb(),
    new PlayVerb(),
    new MonkeyVerb(),
    new KillVerb(),
    new MouseVerb(),
    new BenchVerb(),
};
try
{
    // With the library's own handler on, exceptions would not reach the catch clauses below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException fault)
{
    Console.Error.WriteLine(new ContentError(fault.Place, fault.Message));
    return 1;
}
catch (Exception fault)
    when (fault is UsageException or ScenarioException or InvalidDataException || FileErrors.Covers(fault))
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
