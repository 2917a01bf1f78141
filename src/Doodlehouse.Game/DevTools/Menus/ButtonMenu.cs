/*
 * Creates its buttons on construction, so other components of the scene can be handed them before
 * OnCreate puts the column on the stage.
 */
namespace Doodlehouse.Game.DevTools.Menus;

/// <summary>A column of plain buttons in the middle of the stage, for as long as its scene lasts.</summary>
public sealed class ButtonMenu(IEnumerable<string> titles) : SceneComponent
{
    private const float RowHeight = 124;

    private static readonly Vector2 _buttonSize = new(440, 100);

    private readonly Component _column = new();

    public IReadOnlyList<PlainButton> Buttons { get; } =
    [
        .. titles.Select(
            (title, row) =>
                new PlainButton
                {
                    Text = title,
                    Y = row * RowHeight,
                    Size = _buttonSize,
                }
        ),
    ];

    protected override void OnCreate()
    {
        foreach (var button in Buttons)
        {
            _column.Add(button);
        }

        // The last button's far corner gives the column's size, so there must be at least one
        // title. Eight buttons make 7 * 124 + 100 = 968. Centring needs this size first.
        _column.Size = Buttons[^1].Position + _buttonSize;
        Stage.Root.Add(_column).CenterInParent();
    }

    protected override void OnDestroy() => _column.Dispose();
}
