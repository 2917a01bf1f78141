namespace Doodlehouse.Toolkit;

/// <summary>A state of a component: one of its pages is current, and gears give widgets their values for it.</summary>
public sealed class Controller
{
    private readonly string[] _pageNames;
    private readonly List<Action> _followers = [];
    private int _page;

    internal Controller(PackageNode node)
    {
        Name = node.Required("name");
        var pages = node.Required("pages");
        _pageNames = int.TryParse(pages, out var count)
            ? [.. Enumerable.Repeat("", count)]
            : pages.Split(',', StringSplitOptions.TrimEntries);
        PreviousPage = _page = node.Text("page") is { } first ? IndexOf(first) : 0;
    }

    public event Action? Changed;

    public string Name { get; }
    public int PageCount => _pageNames.Length;
    public int PreviousPage { get; private set; }

    public int Page
    {
        get => _page;
        set
        {
            if (_page == value)
                return;

            SetPageQuietly(value);
            Changed?.Invoke();
        }
    }

    /// <summary>The current page's name; empty when the pages have none.</summary>
    public string PageName
    {
        get => _pageNames[_page];
        set => Page = IndexOf(value);
    }

    /// <summary>Turns to a page without raising <see cref="Changed"/>.</summary>
    public void SetPageQuietly(int page)
    {
        if (page < 0 || page >= PageCount)
            throw new ArgumentOutOfRangeException(nameof(page), page, $"\"{Name}\" has {PageCount} pages.");
        if (_page == page)
            return;

        PreviousPage = _page;
        _page = page;
        Apply();
    }

    /// <summary>The index of a page given by name or by number.</summary>
    public int IndexOf(string page)
    {
        var index = Array.IndexOf(_pageNames, page);
        return index >= 0 || int.TryParse(page, out index)
            ? index
            : throw new ArgumentException($"\"{Name}\" has no page \"{page}\".", nameof(page));
    }

    internal void Follow(Action follower) => _followers.Add(follower);

    internal void Apply()
    {
        foreach (var follower in _followers)
            follower();
    }
}
