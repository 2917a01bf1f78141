namespace Doodlehouse.Workbench;

/// <summary>The command line asks for something that is not there. Its message is all that the user needs.</summary>
internal sealed class UsageException(string message) : Exception(message);
