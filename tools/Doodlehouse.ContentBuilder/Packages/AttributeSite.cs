namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>An attribute being checked, with all that its value can refer to.</summary>
internal sealed record AttributeSite(XAttribute Attribute, Package Package, ContentSet Content)
{
    public XElement Element => Attribute.Parent!;

    /// <summary>The component that the attribute is written in.</summary>
    public ComponentSource Component => ComponentSource.Around(Element);

    public ContentException Fault(string message) => new(Attribute, $"{Attribute}: {message}");
}
