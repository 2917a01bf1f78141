/*
 * Ties a widget to controllers through gears, one per property, and through page rules that share
 * a count, which must be zero for it to show.
 */
namespace Doodlehouse.Toolkit;

public abstract partial class Widget
{
    private List<Gear>? _gears;
    private int _pagesHiding;

    /// <summary>The gear that gives <paramref name="property"/> a value for each page, or null.</summary>
    public Gear? FindGear(WidgetProperty property) => _gears?.Find(gear => gear.Property == property);

    internal Gear GearFor(WidgetProperty property, Controller controller)
    {
        if (FindGear(property) is { } existing)
            return existing;

        var gear = new Gear(this, property, controller);
        (_gears ??= []).Add(gear);
        controller.Follow(gear.Apply);
        return gear;
    }

    internal void ShowOnlyOn(Controller controller, int[] pages)
    {
        var hiding = false;
        controller.Follow(() =>
        {
            // Returns when this rule already matches the page, so each rule adds at most 1 to the
            // count and takes back only its own.
            if (hiding != pages.Contains(controller.Page))
                return;

            hiding = !hiding;
            _pagesHiding += hiding ? 1 : -1;
            VisibilityChanged();
        });
    }
}
