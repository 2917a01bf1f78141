namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>A roll-paint level.</summary>
/// <param name="file">The finished picture, in <see cref="Folder"/>.</param>
/// <param name="scissors">The steps, in playing order.</param>
public sealed record StencialInfo(string file, IReadOnlyList<ScissorInfo> scissors)
{
    /// <summary>Where the pictures are in the shipped data.</summary>
    public const string Folder = "Paintings/";
}
