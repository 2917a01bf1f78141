namespace Doodlehouse.Toolkit;

/// <summary>Text with bracket markup; see <see cref="MarkupParser"/>.</summary>
public class RichText : TextBlock
{
    private protected override bool ReadsMarkup => true;
}
