namespace Doodlehouse.Toolkit;

/// <summary>A value of any <see cref="WidgetProperty"/>: up to four numbers, or a text.</summary>
/// <param name="IsFraction">Of a position: the numbers are fractions of the parent's size.</param>
public readonly record struct PropertyValue(Vector4 Numbers, string? Text = null, bool IsFraction = false)
{
    public float Number => Numbers.X;
    public bool Flag => Numbers.X != 0;
    public Vector2 Pair => new(Numbers.X, Numbers.Y);
    public Color Color => new(Numbers.X, Numbers.Y, Numbers.Z, Numbers.W);

    public static implicit operator PropertyValue(float number) => new(new Vector4(number, 0, 0, 0));

    public static implicit operator PropertyValue(bool flag) => flag ? 1f : 0f;

    public static implicit operator PropertyValue(Vector2 pair) => new(new Vector4(pair, 0, 0));

    public static implicit operator PropertyValue(Color color) => new(new Vector4(color.R, color.G, color.B, color.A));

    public static implicit operator PropertyValue(string? text) => new(default, text);

    public static PropertyValue Lerp(PropertyValue from, PropertyValue to, float progress) =>
        progress == 1 ? to : new(Vector4.Lerp(from.Numbers, to.Numbers, progress));
}
