namespace Doodlehouse.Game.Games.Paint.PixelPaint;

/// <summary>The columns and rows of a pixel picture.</summary>
public readonly record struct PixelGridSize(int x, int y);
