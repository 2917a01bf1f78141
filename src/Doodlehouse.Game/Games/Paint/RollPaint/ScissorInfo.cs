namespace Doodlehouse.Game.Games.Paint.RollPaint;

/// <summary>One colour step of a painting.</summary>
/// <param name="clr">Its colour, as "#RRGGBB".</param>
/// <param name="thr">How far a pixel may lie from that colour and still be in the stencil, in eight-bit steps.</param>
public sealed record ScissorInfo(string clr, float thr);
