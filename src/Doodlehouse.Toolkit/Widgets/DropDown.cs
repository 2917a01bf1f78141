namespace Doodlehouse.Toolkit;

/// <summary>A button that shows one of several texts and opens a pop-up to choose another.</summary>
/// <remarks>The pop-up is a component with a list named "list", whose items take the texts.</remarks>
public class DropDown : Button
{
    private string? _popupUrl;
    private Component? _shield;
    private int _selectedIndex;

    public DropDown() => Clicked += _ => Open();

    /// <summary>The player chose an item.</summary>
    public event Action? Changed;

    public IReadOnlyList<string> Items { get; private set; } = [];

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            _selectedIndex = value;
            Text = Items.ElementAtOrDefault(value);
        }
    }

    protected override void OnRemovedFromStage() => Close();

    internal override void Configure(PackageNode node)
    {
        base.Configure(node);
        _popupUrl = node.Text("popup") ?? _popupUrl;
        if (node.Text("items") is { } items)
        {
            Items = [.. items.Split('|').Select(Packages.Translate)];
            SelectedIndex = 0;
        }
    }

    private void Open()
    {
        // The shield lies over everything else, so that a click anywhere closes the pop-up and does nothing more.
        _shield = Stage.Root.Add(new Component { Opaque = true });
        _shield.FillParent();
        _shield.Clicked += _ => Close();

        var popup = _shield.Add(
            Packages.Create<Component>(_popupUrl ?? throw new InvalidOperationException($"{this} has no pop-up."))
        );
        var list = popup.Child<ListView>("list");
        list.ItemRenderer = (index, item) => item.Text = Items[index];
        list.Count = Items.Count;
        list.ItemClicked += item =>
        {
            SelectedIndex = list.IndexOf(item);
            Changed?.Invoke();
        };

        var bounds = GlobalBounds;
        popup.Height += list.ItemsSize.Y - list.Height;
        var fitsBelow = bounds.Bottom + popup.Height <= _shield.Height;
        popup.TopLeft = new Vector2(bounds.X, fitsBelow ? bounds.Bottom : bounds.Y - popup.Height);
    }

    private void Close()
    {
        _shield?.Dispose();
        _shield = null;
    }
}
