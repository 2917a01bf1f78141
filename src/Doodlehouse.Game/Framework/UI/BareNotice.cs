namespace Doodlehouse.Game.Framework.UI;

/// <summary>A message over the whole game, made without a package, that stays until it is tapped.</summary>
public sealed class BareNotice : Component
{
    private const float Margin = 60;

    private static readonly Color Paper = Color.Parse("#FFF8EC");

    private BareNotice(string text)
    {
        Size = Stage.Overlay.Size;
        var sheet = Add(new Graph());
        sheet.DrawRect(Paper);
        sheet.FillParent();
        Add(new TextBlock { Text = text, Size = Size - new Vector2(2 * Margin) }).CenterInParent();
        Add(
            new TextBlock
            {
                Text = "×",
                FontSize = 2 * Margin,
                Size = new Vector2(3 * Margin),
                X = Width - 3 * Margin,
            }
        );
        Clicked += _ => Dispose();
    }

    /// <summary>Shows the text, unless a notice is up already.</summary>
    public static void Show(string text)
    {
        if (!Stage.Overlay.Children.OfType<BareNotice>().Any())
            Stage.Overlay.Add(new BareNotice(text)).FillParent();
    }
}
