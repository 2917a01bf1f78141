namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>The wall behind a photo, in a hue of its own.</summary>
public partial class UIPhotoBg
{
    protected override void OnBuilt() => imgColorBg.Color = Color.FromHsv(Rng.Value, saturation: 0.5f, value: 0.8f);
}
