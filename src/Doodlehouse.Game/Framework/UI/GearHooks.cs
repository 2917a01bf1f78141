namespace Doodlehouse.Game.Framework.UI;

/// <summary>Reads what a level's author stored for a page, without going to that page. See <see cref="Widget.FindGear"/>.</summary>
public static class GearHooks
{
    /// <summary>The page's position in the parent, or else the default.</summary>
    public static Vector2 OrvHackFetchXY(this Gear gear, int page) => gear.ValueOn(page).Pair;

    /// <summary>The page's scale, or else the default.</summary>
    public static Vector2 OrvHackFetchScale(this Gear gear, int page) => gear.ValueOn(page).Pair;

    /// <summary>The page's rotation, or else upright, whatever the default.</summary>
    public static float OrvHackFetchRotate(this Gear gear, int page) => gear.StoredOn(page)?.Number ?? 0;

    /// <summary>The page's icon; the default if it has none, or an empty one.</summary>
    public static string? OrvHackFetchIcon(this Gear gear, int page) =>
        gear.StoredOn(page)?.Text is { Length: > 0 } url ? url : gear.Default.Text;

    /// <summary>The part of its texture that a sprite shows: all of it, since pictures are not packed into atlases.</summary>
    public static Rect QuorbexHackFetchRegion(this Sprite sprite) => new(Vector2.Zero, sprite.Texture.Size);
}
