namespace Doodlehouse.SkinGenerator;

/// <summary>A component of a package, and the names that it has in code.</summary>
internal sealed class ComponentInfo(string package, List<XElement> roots, XElement element)
{
    public const string Toolkit = "global::Doodlehouse.Toolkit";

    public string Package => package;
    public XElement Element => element;
    public string Name => Own("name") ?? "";
    public string Namespace => $"Doodlehouse.Game.UI.{Setting("namespace") ?? package}";
    public string Binder => Setting("binder") ?? $"{package}Binder";
    public string Url => Setting("id") is { } id && Own("id") is { } own ? $"ui://{id}{own}" : $"ui://{package}/{Name}";

    /// <summary>The name of its skin class, or null if it has none.</summary>
    public string? ClassName =>
        Own("class") switch
        {
            "true" => $"UI{Name}",
            "false" => null,
            var name => name,
        };

    public string BaseType => Own("base") ?? KindType;

    /// <summary>The type of its instances.</summary>
    public string Type => ClassName is null ? KindType : $"global::{Namespace}.{ClassName}";

    private string KindType =>
        Own("kind") switch
        {
            "label" => $"{Toolkit}.Label",
            "button" => $"{Toolkit}.Button",
            "list" => $"{Toolkit}.ListView",
            "dropdown" => $"{Toolkit}.DropDown",
            _ => $"{Toolkit}.Component",
        };

    /// <summary>The components in the root elements of a package's files.</summary>
    public static IEnumerable<ComponentInfo> Read(string package, List<XElement> roots) =>
        roots.DescendantsAndSelf("component").Select(element => new ComponentInfo(package, roots, element));

    private string? Own(string attribute) => element.Attribute(attribute)?.Value;

    private string? Setting(string attribute) =>
        roots.Where(root => root.Name == "package").Attributes(attribute).FirstOrDefault()?.Value;
}
