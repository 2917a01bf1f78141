/*
 * Turns a change in a parent's size into a shift and growth, worked out per axis from that axis's
 * flags.
 */
namespace Doodlehouse.Toolkit;

internal static class PinRules
{
    /// <summary>How far a pinned rectangle moves and grows when its parent is resized.</summary>
    public static (Vector2 Shift, Vector2 Growth) Follow(this Pin pin, Rect rect, Vector2 before, Vector2 after)
    {
        var change = after - before;
        if (pin.HasFlag(Pin.Ratio))
        {
            // A former size of zero gives 0 instead of dividing by it; 200 to 300 gives 0.5, so x
            // 50 shifts by 25.
            var ratio = new Vector2(before.X > 0 ? change.X / before.X : 0, before.Y > 0 ? change.Y / before.Y : 0);
            return (rect.Position * ratio, rect.Size * ratio);
        }

        var x = Shares(pin.HasFlag(Pin.Left), pin.HasFlag(Pin.Center), pin.HasFlag(Pin.Right));
        var y = Shares(pin.HasFlag(Pin.Top), pin.HasFlag(Pin.Middle), pin.HasFlag(Pin.Bottom));
        return (change * new Vector2(x.Shift, y.Shift), change * new Vector2(x.Growth, y.Growth));
    }

    /// <summary>
    /// Order matters: opposite edges win over the middle, and the middle over the far edge. For a
    /// change of 60, middle shifts 30.
    /// </summary>
    private static (float Shift, float Growth) Shares(bool near, bool middle, bool far) =>
        (near, middle, far) switch
        {
            (true, _, true) => (0, 1),
            (_, true, _) => (0.5f, 0),
            (_, _, true) => (1, 0),
            _ => (0, 0),
        };
}
