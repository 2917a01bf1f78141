/*
 * Builds a button's two children in code rather than from a package definition, the title after
 * the plate, and refits both whenever the button's size changes.
 */
namespace Doodlehouse.Toolkit;

/// <summary>A button that needs no package: a grey plate with a title, for developer screens.</summary>
public sealed class PlainButton : Button
{
    private const float Padding = 6;
    private const float CornerRadius = 10;

    private static readonly Color _plateColor = Color.Parse("#4A4560");

    private readonly Graph _plate;
    private readonly TextBlock _title;

    public PlainButton()
    {
        _plate = Add(new Graph());
        _plate.DrawRect(_plateColor, CornerRadius);
        _title = Add(
            new TextBlock
            {
                Name = "title",
                Color = Color.White,
                Position = new Vector2(Padding),
                Style = new TextStyle(30, Align.Center, VAlign.Middle, Wrap: true),
            }
        );
        SizeChanged += FitParts;
    }

    private void FitParts()
    {
        _plate.Size = Size;
        // The title starts 6 in and loses 12 each way, so a 100 by 40 button gives it 88 by 28.
        _title.Size = Size - new Vector2(2 * Padding);
    }
}
