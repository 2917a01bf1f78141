namespace Doodlehouse.Toolkit;

/// <summary>The measures of a <see cref="Gui"/>. Texts shrink below their size where they must.</summary>
public sealed record GuiSkin(
    float LabelSize = 30,
    float ButtonSize = 30,
    float ToggleSize = 30,
    float TextFieldSize = 30,
    float ScrollBarWidth = 40
);
