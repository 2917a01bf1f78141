namespace Doodlehouse.Toolkit;

/// <summary>A component that lines its children up, and makes more of them on request.</summary>
public class ListView : Component
{
    private ListLayout _layout;
    private Vector2 _gap;
    private Align _align;
    private VAlign _vAlign;

    public ListView() => Clicked += OnClicked;

    public event Action<Widget>? ItemClicked;

    /// <summary>The address of the component that <see cref="AddItem"/> makes.</summary>
    public string? ItemUrl { get; set; }

    /// <summary>Fills the item at an index; called for every item when <see cref="Count"/> is set.</summary>
    public Action<int, Widget>? ItemRenderer { get; set; }

    /// <summary>The number of items. Setting it makes or disposes items at the end.</summary>
    public int Count
    {
        get => Children.Count;
        set
        {
            while (Children.Count > value)
                Children[^1].Dispose();
            while (Children.Count < value)
                AddItem();
            for (var i = 0; i < value; i++)
                ItemRenderer?.Invoke(i, Children[i]);
            Arrange();
        }
    }

    /// <summary>The size that the items take up together.</summary>
    public Vector2 ItemsSize { get; private set; }

    public Widget AddItem(string? url = null) =>
        Add(Packages.Create<Widget>(url ?? ItemUrl ?? throw new InvalidOperationException($"{this} has no item.")));

    /// <summary>Lines the items up again, after their sizes were changed.</summary>
    public void Arrange()
    {
        var rows = SplitIntoRows();
        var sizes = new Vector2[rows.Count];
        for (var i = 0; i < rows.Count; i++)
            sizes[i] = SizeOf(rows[i]);
        ItemsSize = rows.Count == 0 ? default : Stacked(sizes);

        var y = Math.Max(0, Fit.None.Place(ItemsSize, Size, _align, _vAlign).Y);
        for (var i = 0; i < rows.Count; i++)
        {
            var size = sizes[i];
            var x = Math.Max(0, Fit.None.Place(size, Size, _align, _vAlign).X);
            foreach (var item in rows[i])
            {
                item.TopLeft = new Vector2(x, y);
                x += item.Width + _gap.X;
            }

            y += size.Y + _gap.Y;
        }

        Scroller?.Revalidate();
    }

    protected override void OnSizeChanged(Vector2 before)
    {
        base.OnSizeChanged(before);
        Arrange();
    }

    internal override void Configure(PackageNode node)
    {
        base.Configure(node);
        ItemUrl = node.Text("item") ?? ItemUrl;
        _layout = node.Choice<ListLayout>("layout") ?? _layout;
        _gap = node.Pair("gap") ?? _gap;
        _align = node.Choice<Align>("align") ?? _align;
        _vAlign = node.Choice<VAlign>("valign") ?? _vAlign;
        Count = (int?)node.Number("count") ?? Count;
    }

    private protected override void OnChildrenChanged()
    {
        if (!IsDisposed)
            Arrange();
    }

    // Summed and compared in loops, with the sums in double as the library's would be: its queries that give numbers and
    // sizes are compiled at run time, and lists are laid out on the first screens.
    private Vector2 SizeOf(List<Widget> row)
    {
        var (width, height) = (0d, row[0].Height);
        foreach (var item in row)
        {
            width += item.Width + _gap.X;
            height = Math.Max(height, item.Height);
        }

        return new Vector2((float)width - _gap.X, height);
    }

    private Vector2 Stacked(Vector2[] rows)
    {
        var (width, height) = (rows[0].X, 0d);
        foreach (var row in rows)
        {
            width = Math.Max(width, row.X);
            height += row.Y + _gap.Y;
        }

        return new Vector2(width, (float)height - _gap.Y);
    }

    private List<List<Widget>> SplitIntoRows()
    {
        // Items that fill the width exactly must not wrap over a rounding error.
        const float Slack = 0.01f;

        List<List<Widget>> rows = [];
        var x = 0f;
        foreach (var item in Children)
        {
            var overflows = _layout == ListLayout.Flow && x + item.Width > Width + Slack;
            if (rows.Count == 0 || _layout == ListLayout.Column || overflows)
            {
                rows.Add([]);
                x = 0;
            }

            rows[^1].Add(item);
            x += item.Width + _gap.X;
        }

        return rows;
    }

    private void OnClicked(TouchEvent touch)
    {
        if (Children.FirstOrDefault(touch.Target.IsWithin) is { } item)
            ItemClicked?.Invoke(item);
    }
}
