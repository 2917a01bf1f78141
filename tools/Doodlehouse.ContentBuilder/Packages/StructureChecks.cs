/*
 * Finds faults that show only when several elements of a package are compared. Run is the entry:
 * it looks for repeated names and ids among the items, for settings on which the package's files
 * disagree, and then checks each component for name clashes, for containing itself and for gears.
 * Faults go into the ErrorList that is passed in, at the attribute or element to blame, so one
 * fault does not stop the later checks.
 */
namespace Doodlehouse.ContentBuilder.Packages;

/// <summary>The rules of the format that concern several elements at once.</summary>
internal static class StructureChecks
{
    private static readonly string[] GearTiming = ["page", "tween", "ease", "delay"];

    public static void Run(Package package, ErrorList errors)
    {
        Unique(package.Items.Attributes("name"), errors);
        Unique(package.Items.Attributes("id"), errors);
        foreach (var setting in Schema.Rules["package"].Attributes.Keys)
        {
            // DistinctBy keeps the first attribute with each value and Skip drops the first value,
            // so the values 1, 1, 2, 2 give one error, at the first 2.
            foreach (var other in package.Setting(setting).DistinctBy(attribute => attribute.Value).Skip(1))
            {
                errors.Add(other, $"{other}: another file of the package gives a different {setting}.");
            }
        }

        foreach (var component in package.Components)
        {
            CheckNames(component, errors);
            CheckNoLoop(component, errors);
            foreach (var widget in component.Widgets)
            {
                CheckGears(widget, errors);
            }
        }
    }

    /// <summary>Reports each attribute whose value an earlier one has.</summary>
    public static void Unique(IEnumerable<XAttribute> attributes, ErrorList errors)
    {
        foreach (var same in attributes.GroupBy(attribute => attribute.Value))
        {
            foreach (var later in same.Skip(1))
            {
                errors.Add(later, $"{later} is taken already, at {Place.Of(same.First())}.");
            }
        }
    }

    private static void CheckNames(ComponentSource component, ErrorList errors)
    {
        var element = component.Element;
        // Without a class, a name need only be unique among the controllers and transitions, and
        // among widgets with the same parent. With one, they all share a single scope.
        var members = element.Elements("controller").Concat(element.Elements("transition"));

        // In a skin class they all become fields, side by side.
        IEnumerable<IEnumerable<XElement>> scopes = element.Text("class") is null or "false"
            ? [members, .. component.Widgets.GroupBy(widget => widget.Parent)]
            : [members.Concat(component.Widgets)];
        foreach (var scope in scopes)
        {
            Unique(scope.Attributes("name"), errors);
        }
    }

    private static void CheckNoLoop(ComponentSource component, ErrorList errors)
    {
        // Shared by all uses in this component, so each used component is searched once. This also
        // ends the search when B uses itself and never leads back here; a later use of a component
        // already searched is not reported.
        var seen = new HashSet<ComponentSource>();
        foreach (var use in component.Element.Descendants("use").Where(LeadsBack))
        {
            errors.Add(use, $"{component.Name} would contain itself.");
        }

        bool LeadsBack(XElement use) =>
            ComponentSource.Behind(use) is { } used
            && (used == component || (seen.Add(used) && used.Element.Descendants("use").Any(LeadsBack)));
    }

    private static void CheckGears(XElement widget, ErrorList errors)
    {
        var properties = widget.Elements("on").Attributes().Where(x => !GearTiming.Contains(x.Name.LocalName));
        foreach (var property in properties.GroupBy(attribute => attribute.Name))
        {
            // A page such as "size:1" is cut to "size", so a property may follow many pages of one
            // controller but not two controllers. A missing page counts as a controller of its
            // own.
            foreach (var other in property.DistinctBy(x => x.Parent!.Text("page")?.Split(':')[0]).Skip(1))
            {
                errors.Add(other, $"{property.Key} follows another controller already.");
            }
        }
    }
}
