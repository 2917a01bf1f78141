/*
 * Opens the notes, which hold the work folder's lock until the run ends, and stops if nothing
 * differs from the last good run. Otherwise the shippers queue output and collect errors, and
 * files are written only if there are none.
 */
using Doodlehouse.ContentBuilder.Data;

namespace Doodlehouse.ContentBuilder;

/// <summary>One run of the builder: check everything, then bake what has changed.</summary>
public static class ContentBuild
{
    public static BuildResult Run(BuildSettings settings)
    {
        using var notes = BuildNotes.Open(settings);
        if (notes.NothingChanged())
        {
            return new BuildResult(0, []);
        }

        var content = new ContentSet(settings);
        content.Packages.Ship();
        ResourceShipper.Ship(content);
        DataShipper.Ship(content);
        HouseConfigCheck.Run(content);
        if (content.Errors.Any)
        {
            return new BuildResult(0, content.Errors.Sorted());
        }

        // Writing can add errors too. TakeRecipes has deleted the old notes, so after a failure
        // here the next run starts without recipes.
        var baked = content.Output.Write(notes.TakeRecipes());
        if (!content.Errors.Any)
        {
            notes.Save(content.Output.Recipes);
        }

        return new BuildResult(baked, content.Errors.Sorted());
    }
}
