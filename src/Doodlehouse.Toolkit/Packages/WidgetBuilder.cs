/*
 * Turns package definitions into live widgets, one builder to a component. Fill walks the nodes
 * depth first, makes the children and lists them in _placed; Build then goes over that list to
 * attach gears and announce the children as added. A "use" child goes back through
 * Packages.Create, so a nested component is built whole by a builder of its own before its parent
 * takes it in.
 */
namespace Doodlehouse.Toolkit;

/// <summary>Builds one component from its definition.</summary>
internal sealed class WidgetBuilder
{
    private readonly Component _component;
    /// <summary>
    /// Includes children inside groups. A group's children stand before the group itself, since
    /// Fill descends before it lists.
    /// </summary>
    private readonly List<(Widget Widget, PackageNode Node)> _placed = [];

    private WidgetBuilder(Component component) => _component = component;

    /// <param name="makeBound">Makes the class bound to the item, if there is one.</param>
    public static Component BuildComponent(PackageItem item, Func<Component>? makeBound)
    {
        // A bound class wins over the definition's "kind", which is read only when no bound class
        // was made.
        var component = makeBound?.Invoke() ?? MakePlain(item.Node.Text("kind"));
        component.SourceUrl = item.Url;
        try
        {
            new WidgetBuilder(component).Build(item.Node);
            return component;
        }
        catch
        {
            // Children may already have listed themselves with the game; they must not linger there.
            component.DisposeChildren();
            throw;
        }
    }

    public static MovieClip BuildClip(PackageNode node)
    {
        var clip = new MovieClip();
        clip.Load(node);
        return clip;
    }

    private static Component MakePlain(string? kind) =>
        kind switch
        {
            "label" => new Label(),
            "button" => new Button(),
            "list" => new ListView(),
            "dropdown" => new DropDown(),
            _ => new Component(),
        };

    private static Widget? MakeChild(PackageNode node) =>
        node.Kind switch
        {
            "image" => new Image(),
            "loader" => new Loader(),
            "rect" or "ellipse" or "polygon" or "graph" => new Graph(),
            "text" => new TextBlock(),
            "richtext" => new RichText(),
            "input" => new TextInput(),
            "movie" => new MovieClip(),
            "group" => new Component { IsGroup = true },
            "list" => new ListView { IsGroup = true },
            "use" => Packages.Create<Widget>(node.Required("src")),
            _ => null,
        };

    private void Build(PackageNode definition)
    {
        // Controllers come before the children because gears and StartController look them up on
        // the component.
        foreach (var node in definition.ChildrenOfKind("controller"))
            _component.Add(new Controller(node));

        Fill(_component, definition);
        _component.Configure(definition);
        _component.Name = "";

        foreach (var (widget, node) in _placed)
            AttachGears(widget, node);
        foreach (var node in definition.ChildrenOfKind("transition"))
            _component.Add(new Transition(_component, node));
        // A second pass, since starting a controller needs the transitions made just above and the
        // gears already stored.
        foreach (var node in definition.ChildrenOfKind("controller"))
            StartController(node);

        foreach (var (widget, _) in _placed)
            widget.OnAfterAdded();
        _component.BindChildren();
        Newest.Note(_component);
        // Runs last, so a bound class finds its children bound and its controllers started.
        _component.OnBuilt();
    }

    private void Fill(Component parent, PackageNode parentNode)
    {
        // The parent has its size first, so that pinned children start where they were authored.
        parent.Size = parentNode.Pair("size") ?? parent.Size;
        foreach (var node in parentNode.Children)
        {
            // Controllers, transitions and unknown kinds give null and are skipped here; a "use"
            // whose address is not loaded throws instead.
            if (MakeChild(node) is not { } child)
                continue;

            if (child is Component { IsGroup: true } group)
                Fill(group, node);
            child.Configure(node);
            child.OnBeforeAdded();
            parent.Add(child);
            _placed.Add((child, node));
        }
    }

    private void AttachGears(Widget widget, PackageNode node)
    {
        foreach (var (controller, pages) in PageSelector.Parse(_component, node.Text("show") ?? ""))
            widget.ShowOnlyOn(controller, pages);

        foreach (var setting in node.ChildrenOfKind("on"))
        {
            // Only the first controller that "page" selects drives these values, whereas "show"
            // above applies every pair.
            var (controller, pages) = PageSelector.Parse(_component, setting.Required("page")).First();
            foreach (var (property, text) in WidgetProperty.In(setting))
                widget.GearFor(property, controller).Store(pages, property.Parse(text), setting);
        }
    }

    private void StartController(PackageNode node)
    {
        var controller = _component.Controller(node.Required("name"));
        foreach (var play in node.ChildrenOfKind("play"))
        {
            // With pages 0 and 2 listed, going from 1 to 0 plays, 0 to 2 plays again because the
            // first test wins, 2 to 1 stops, and 1 to 3 does nothing.
            var pages = Array.ConvertAll(play.Required("page").Split(','), controller.IndexOf);
            var transition = _component.Transition(play.Required("name"));
            controller.Follow(() =>
            {
                if (pages.Contains(controller.Page))
                    transition.Play();
                else if (pages.Contains(controller.PreviousPage))
                    transition.Stop();
            });
        }

        // Applied only after the followers above are registered.
        controller.Apply();
    }
}
