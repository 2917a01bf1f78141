using System.Globalization;

namespace Doodlehouse.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["clear"] = "#00000000",
        ["red"] = "#FF0000",
        ["green"] = "#008000",
        ["blue"] = "#0000FF",
        ["yellow"] = "#FFFF00",
        ["cyan"] = "#00FFFF",
        ["magenta"] = "#FF00FF",
        ["orange"] = "#FFA500",
        ["purple"] = "#800080",
        ["brown"] = "#A52A2A",
        ["grey"] = "#808080",
        ["gray"] = "#808080",
    };

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour between two others; <paramref name="t"/> is not clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) => from * (1 - t) + to * t;

    // Written out because the generated ones ask the libraries' comparer for each channel, which the runtime compiles at
    // its first use; these compare and mix the channels just as those did.
    public bool Equals(Color other) => R.Equals(other.R) && G.Equals(other.G) && B.Equals(other.B) && A.Equals(other.A);

    public override int GetHashCode() =>
        (((R.GetHashCode() * -1521134295) + G.GetHashCode()) * -1521134295 + B.GetHashCode()) * -1521134295
        + A.GetHashCode();

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float factor) =>
        new(a.R * factor, a.G * factor, a.B * factor, a.A * factor);

    /// <exception cref="FormatException">The text is none of the forms that <see cref="TryParse"/> reads.</exception>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a common name. Anything else gives <see cref="Clear"/>.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = Clear;
        if (text is null || Named.GetValueOrDefault(text, text) is not ['#', .. var digits])
            return false;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    /// <summary>The colour as #RRGGBB, or as #RRGGBBAA when it is not opaque.</summary>
    public string ToHex() =>
        $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (ToByte(A) == byte.MaxValue ? "" : $"{ToByte(A):X2}");

    /// <summary>An opaque colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            var k = (sector + (hue - MathF.Floor(hue)) * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(k, 4 - k), 0, 1));
        }
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public (float H, float S, float V) ToHsv()
    {
        var max = Math.Max(R, Math.Max(G, B));
        var spread = max - Math.Min(R, Math.Min(G, B));
        if (spread == 0)
            return (0, 0, max);

        var sector =
            max == R ? (G - B) / spread + 6
            : max == G ? (B - R) / spread + 2
            : (R - G) / spread + 4;
        return (sector % 6 / 6, spread / max, max);
    }

    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
