namespace Doodlehouse.Game.DevTools.Menus;

/// <summary>A lobby of eight demonstration pictures. The pictures are not part of this game, so no button leads anywhere.</summary>
public sealed class DemoLobbyEnter(IReadOnlyList<Button> arrSelect) : SceneComponent
{
    public static readonly IReadOnlyList<string> arrName =
    [
        "img_0",
        "img_1",
        "img_2",
        "img_3",
        "img_4",
        "img_5",
        "img_6",
        "Demo",
    ];

    private static readonly string[] _titles =
    [
        "浮世绘",
        "梦幻森林",
        "麋鹿",
        "红袍女巫",
        "主子",
        "兔子",
        "假正经",
        "雷劫",
    ];

    /// <summary>Gives the buttons the titles of their pictures.</summary>
    public void InitName()
    {
        foreach (var (button, title) in arrSelect.Zip(_titles))
        {
            button.Text = title;
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in arrSelect.Index())
        {
            button.Clicked += _ => OnSelectClick(index);
        }
    }

    private static void OnSelectClick(int index) { }
}
