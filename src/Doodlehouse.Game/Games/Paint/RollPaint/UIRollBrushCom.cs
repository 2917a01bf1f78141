namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>A paint roller.</summary>
public partial class UIRollBrushCom
{
    /// <summary>The direction of the last jitter, shared by all rollers.</summary>
    private static int dtFix = 1;

    public Color col4Tint { get; private set; }

    /// <summary>Moves a value by between min and max, down and up in turn, wrapping round within 0 to 1.</summary>
    public static float RandomValue01(float value, float min, float max)
    {
        dtFix = -dtFix;
        return (Rng.Range(min, max) * dtFix + 1 + value) % 1;
    }

    public void SetColor(string html) => SetColor(Color.Parse(html));

    public void SetColor(Color color) => imgColor.Color = col4Tint = color;

    /// <summary>Takes a colour whose hue, saturation and value each lie between min and max from the given one's.</summary>
    public void RandomRange(Color color, float min, float max)
    {
        var (hue, saturation, value) = color.ToHsv();
        SetColor(
            Color.FromHsv(
                RandomValue01(hue, min, max),
                RandomValue01(saturation, min, max),
                RandomValue01(value, min, max)
            )
        );
    }

    public void RandomNearly(Color color, float threshold) => RandomRange(color, 0, threshold);
}
