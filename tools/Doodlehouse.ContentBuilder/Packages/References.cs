/*
 * Checks values against the authored elements, drawings and sound recipes that they name. The
 * methods have the shape of a ValueKind, so Schema puts them straight into its rows. Lookups go to
 * the authored tree and not to Describer's copy, so packages may refer to each other in any order.
 * Where SubjectOf gives null, the value passes, because the broken reference behind it is reported
 * at its own attribute.
 */
namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>The kinds of value that name something, which must exist. Items come out as full addresses.</summary>
internal static class References
{
    public static string Art(string name, AttributeSite site)
    {
        site.Package.Uses.Add(site.Content.Drawings.Get(name, Place.Of(site.Attribute)), site.Element);
        return site.Package.AddressOf(name);
    }

    public static string Icon(string icon, AttributeSite site) =>
        icon.Length == 0 ? icon
        : icon.StartsWith(Package.Scheme) ? Item(icon, site, "component", "clip")
        : Art(icon, site);

    public static string Component(string name, AttributeSite site) => Item(name, site, "component");

    public static string Clip(string name, AttributeSite site) => Item(name, site, "clip");

    /// <summary>
    /// Empty text passes without a lookup.
    /// </summary>
    public static string Sound(string name, AttributeSite site) =>
        name.Length == 0 || site.Content.Sources.Find($"resources/Sound/{name}.json") is not null
            ? name
            : throw site.Fault($"there is no recipe resources/Sound/{name}.json.");

    /// <summary>
    /// Only direct children count, whereas Target also looks inside groups.
    /// </summary>
    public static string Mask(string name, AttributeSite site) =>
        ComponentSource.WidgetsIn(site.Element).Any(child => child.Text("name") == name)
            ? name
            : throw site.Fault("there is no child of that name.");

    /// <summary>
    /// A dotted path goes into instances: card.title finds the widget card, then title in the
    /// component that card is made from.
    /// </summary>
    public static string Target(string path, AttributeSite site) =>
        site.Component.Find(path) is not null ? path : throw site.Fault("there is no child of that name.");

    /// <summary>A transition of the component that a step acts on.</summary>
    public static string Transition(string name, AttributeSite site) =>
        site.Component.SubjectOf(site.Element) is not { } subject
        || ComponentSource.Behind(subject)?.Member("transition", name) is not null
            ? name
            : throw site.Fault("there is no transition of that name.");

    /// <summary>Pages of the controllers of the component that the attribute is written in.</summary>
    public static string OwnPages(string pages, AttributeSite site) => Pages(pages, site.Component, site);

    /// <summary>Pages of the controllers of the instance that the attribute acts on.</summary>
    public static string InstancePages(string pages, AttributeSite site) =>
        site.Component.SubjectOf(site.Element) is { } subject
            ? Pages(pages, ComponentSource.Behind(subject) ?? throw site.Fault("only a component has pages."), site)
            : pages;

    /// <summary>Pages of the controller that the attribute is written on or in.</summary>
    public static string ControllerPage(string pages, AttributeSite site)
    {
        // The attribute may sit on the controller itself or on a play inside it, so the search
        // starts at the element and goes up.
        CheckPages(site.Element.AncestorsAndSelf("controller").First(), pages, site);
        return pages;
    }

    private static string Item(string reference, AttributeSite site, params string[] elements) =>
        site.Content.Packages.Find(reference, site.Package) is { } item && elements.Contains(item.Name.LocalName)
            ? Package.Around(item).AddressOf(item.Text("name")!)
            : throw site.Fault($"there is no such {string.Join(" or ", elements)}.");

    private static string Pages(string text, ComponentSource owner, AttributeSite site)
    {
        // Each word names one controller and its pages, so "state:0,2 mode:open" checks two
        // controllers.
        foreach (var word in Values.Words(text))
        {
            if (word.Split(':') is not [var name, var pages])
            {
                throw site.Fault("expected controller:page.");
            }

            var controller = owner.Member("controller", name)
                ?? throw site.Fault($"{owner.Name} has no controller \"{name}\".");
            CheckPages(controller, pages, site);
        }

        return text;
    }

    private static void CheckPages(XElement controller, string pages, AttributeSite site)
    {
        var declared = controller.Text("pages") ?? "";
        var names = declared.Split(',');
        // With pages="3" the indexes 0 to 2 pass. With pages="up,down" the count is 2, so 0, 1, up
        // and down pass.
        var count = int.TryParse(declared, out var number) ? number : names.Length;
        foreach (var page in pages.Split(','))
        {
            if (!(int.TryParse(page, out var index) ? index >= 0 && index < count : names.Contains(page)))
            {
                throw site.Fault($"{controller.Text("name")} has no page \"{page}\".");
            }
        }
    }
}
