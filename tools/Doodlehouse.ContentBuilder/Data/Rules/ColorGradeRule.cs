using Doodlehouse.ContentBuilder.Packages;

namespace Doodlehouse.ContentBuilder.Data.Rules;

/// <summary>Bakes the colour grades of Bundle/lut.json into the bundle of look-up tables beside it.</summary>
internal sealed class ColorGradeRule : IDataRule
{
    public string Pattern => "Bundle/lut.json";

    public Bakeable? Apply(SourceFile file, ContentSet content)
    {
        var tables = file.ReadJson<Dictionary<string, ColorGrade>>()
            .Select(grade => ($"{grade.Key}.png", new Bakeable(grade.Key, grade.Value.BakeTable)))
            .ToList();

        // The game opens this bundle without the decipher hook.
        var bundle = new Bakeable(FileTools.Hash(file.Bytes), () => BundleWriter.Zip(tables, content.Errors));
        content.Output.AddData("Bundle/lut", bundle, file.Start, plain: true);
        return null;
    }
}
