/*
 * Walks the authored elements of a package together with their rules and builds a separate tree,
 * leaving the authored one as it was for lookups by other packages. Each attribute passes through
 * its ValueKind, which gives the text to ship or throws. Structural faults go to the error list
 * while the walk continues, so one run can report several. Checking art also notes the drawing in
 * Package.Uses, which BundleWriter reads next.
 */
namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>Checks a package against the <see cref="Schema"/> while copying it into the description that ships.</summary>
internal sealed class Describer(Package package, ContentSet content)
{
    /// <summary>The files merged and their values normalised. Afterwards the package knows the drawings it uses.</summary>
    public XElement Describe()
    {
        var description = new XElement("package", new XAttribute("name", package.Name));
        foreach (var root in package.Roots)
        {
            if (root.Name == "component")
            {
                description.Add(Copy(root, Schema.Rules["component"]));
            }
            else if (root.Name == "package")
            {
                var copy = Copy(root, Schema.Rules["package"]);
                // The first file to give an attribute wins, and the name set from the folder
                // stays. Adding one that is already there would throw.
                description.Add(copy.Attributes().Where(x => description.Attribute(x.Name) is null).ToList());
                // Authored pictures have done their work once Copy has noted their art;
                // BundleWriter writes one picture element for each drawing used.
                description.Add(copy.Elements().Where(item => item.Name != "picture"));
            }
            else
            {
                content.Errors.Add(root, "A file of a package is a <package> or a <component>.");
            }
        }

        return description;
    }

    private XElement Copy(XElement element, ElementRule rule)
    {
        var copy = new XElement(element.Name);
        foreach (var missing in Values.Words(rule.Required).Where(name => element.Attribute(name) is null))
        {
            content.Errors.Add(element, $"<{element.Name}> needs the attribute \"{missing}\".");
        }

        foreach (var attribute in element.Attributes())
        {
            // When the kind throws, nothing is set, so the copy lacks that attribute.
            content.Errors.Guard(() => copy.SetAttributeValue(attribute.Name, Normalise(attribute, rule)));
        }

        foreach (var text in element.Nodes().OfType<XText>())
        {
            content.Errors.Add(text, $"<{element.Name}> holds stray text: {text.Value.Trim()}");
        }

        foreach (var child in element.Elements())
        {
            // The rule depends on the parent: play gets the rule "controller/play" in a controller
            // but "play" in a transition. A refused child is not looked into.
            if (rule.RuleFor(child.Name.LocalName) is { } childRule)
            {
                copy.Add(Copy(child, childRule));
            }
            else
            {
                content.Errors.Add(child, $"<{element.Name}> cannot hold <{child.Name}>.");
            }
        }

        return copy;
    }

    private string Normalise(XAttribute attribute, ElementRule rule)
    {
        var site = new AttributeSite(attribute, package, content);
        return rule.Attributes.TryGetValue(attribute.Name.LocalName, out var kind)
            ? kind(attribute.Value, site)
            : throw site.Fault($"<{site.Element.Name}> has no such attribute.");
    }
}
