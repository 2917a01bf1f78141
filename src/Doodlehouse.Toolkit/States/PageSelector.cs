namespace Doodlehouse.Toolkit;

/// <summary>Reads the form "ctrlState:0,2 ctrlSize:big", in which packages name pages.</summary>
public static class PageSelector
{
    /// <summary>Turns each named controller of a component to the named page.</summary>
    public static void Select(Component component, string selector)
    {
        foreach (var (controller, pages) in Parse(component, selector))
            controller.Page = pages[0];
    }

    internal static IEnumerable<(Controller Controller, int[] Pages)> Parse(Component component, string selector) =>
        from term in selector.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let halves = term.Split(':')
        let controller = component.Controller(halves[0])
        select (controller, Array.ConvertAll(halves[1].Split(','), controller.IndexOf));
}
