/*
 * Runs one content build from the command line and prints its errors to standard error. The exit
 * code is 0 without errors, 1 with errors and 2 for fewer than three arguments.
 */
using Doodlehouse.ContentBuilder;

if (args is not [var workFolder, var outputFolder, _, ..])
{
    Console.Error.WriteLine("Usage: Doodlehouse.ContentBuilder WORK_FOLDER OUTPUT_FOLDER CONTENT_ROOT...");
    return 2;
}

var settings = new BuildSettings(args[2..], outputFolder, workFolder, PictureCache.SharedFolder(workFolder))
{
    Cipher = Cipher.FromEnvironment(),
};
var result = ContentBuild.Run(settings);
foreach (var error in result.Errors)
{
    Console.Error.WriteLine(error);
}

if (result.FilesBaked > 0)
{
    Console.WriteLine($"Content: baked {result.FilesBaked} files");
}

return result.Errors.Count == 0 ? 0 : 1;
