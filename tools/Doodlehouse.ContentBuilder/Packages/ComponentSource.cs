namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>An authored component, for looking up what it holds.</summary>
public sealed record ComponentSource(XElement Element)
{
    private static readonly HashSet<string> WidgetElements = [.. Values.Words(Schema.Widgets)];

    public string Name => Element.Text("name") ?? "";

    /// <summary>Its widgets in drawing order, those in groups too.</summary>
    public IEnumerable<XElement> Widgets => Element.Descendants().Where(IsWidget);

    /// <summary>The component that an element is written in, or is.</summary>
    public static ComponentSource Around(XElement element) => new(element.AncestorsAndSelf("component").First());

    /// <summary>The component that an element is or makes an instance of; null for other widgets.</summary>
    public static ComponentSource? Behind(XElement element)
    {
        var package = Package.Around(element);
        var source = element.Name == "use" ? package.Library.Find(element.Text("src") ?? "", package) : element;
        return source?.Name == "component" ? new ComponentSource(source) : null;
    }

    public static bool IsWidget(XElement element) => WidgetElements.Contains(element.Name.LocalName);

    public static IEnumerable<XElement> WidgetsIn(XElement parent) => parent.Elements().Where(IsWidget);

    /// <summary>The "controller" or "transition" of that name, or null.</summary>
    public XElement? Member(string kind, string name) =>
        Element.Elements(kind).FirstOrDefault(member => member.Text("name") == name);

    /// <summary>The widget at a name or dotted path, or null. A name is looked for in groups too.</summary>
    public XElement? Find(string path)
    {
        var found = Element;
        foreach (var name in path.Split('.'))
        {
            var parent = Behind(found)?.Element ?? found;
            found = WidgetsIn(parent)
                .Concat(parent.Descendants().Where(IsWidget))
                .FirstOrDefault(widget => widget.Text("name") == name);
            if (found is null)
            {
                return null;
            }
        }

        return found;
    }

    /// <summary>
    /// What an element's properties apply to: a gear's widget, a step's target, or else the element itself. Null when
    /// that is a broken reference, which is reported where it is written.
    /// </summary>
    public XElement? SubjectOf(XElement element)
    {
        var subject = element.Name.LocalName switch
        {
            "on" => element.Parent,
            "tween" or "set" or "play" => element.Text("target") is { } target ? Find(target) : Element,
            _ => element,
        };
        return subject?.Name == "use" && Behind(subject) is null ? null : subject;
    }
}
