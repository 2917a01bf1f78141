namespace Doodlehouse.ContentBuilder.Data;

/// <summary>
/// A check or a baker for files of content/data. Every class of the builder that implements it is found and run;
/// rules for different files run at the same time.
/// </summary>
public interface IDataRule
{
    /// <summary>The files it is for: a path from content/data, with * and ?.</summary>
    string Pattern { get; }

    /// <summary>
    /// Checks <paramref name="file"/>, throwing a <see cref="ContentException"/> or adding to the content's errors, and
    /// may add further files to the content's output.
    /// </summary>
    /// <returns>What to ship in the file's place, or null to ship it as usual.</returns>
    Bakeable? Apply(SourceFile file, ContentSet content);
}
