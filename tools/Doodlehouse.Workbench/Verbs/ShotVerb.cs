/*
 * Renders interface components or one scene in a headless game and saves the result as a PNG. Run
 * opens the game and goes through either ShootScene, which stores preferences and loads the scene,
 * or ShootComponent, which centres a component over a backdrop and poses it. Both end in Shoot,
 * which lets the game's time run and cuts the pictures. The game has to be open first, since
 * Stage, Screen and Packages are reached as static state. Preferences matter only to scenes, pages
 * and transitions only to components.
 */
using Doodlehouse.Game.Framework.Language;
using SkiaSharp;

namespace Doodlehouse.Workbench.Verbs;

/// <summary>Photographs components or a scene: one picture as it is, several on a contact sheet.</summary>
internal sealed class ShotVerb : Command
{
    /// <summary>Shown around a component that is smaller than the stage.</summary>
    private const float Margin = 60;

    // A component as wide as the stage and of a height between these is a screen, and is stretched over the stage.
    private const float LowestFullStage = 1200;
    private const float AuthoredStage = 1280;

    private static readonly Color Backdrop = Color.Parse("#DDF1FF");

    private readonly Argument<string[]> _components = new("components") { Description = "Package/Name, with * and ?" };
    private readonly Option<string> _scene = new("--scene") { Description = "A scene to run, in place of components" };
    private readonly Option<string> _out = new("--out", "-o")
    {
        Description = "The PNG file",
        DefaultValueFactory = _ => "artifacts/shot.png",
    };
    private readonly Option<string> _size = new("--size")
    {
        Description = "The window, WxH in pixels",
        DefaultValueFactory = _ => "720x1280",
    };
    private readonly Option<double[]> _times = new("--time", "-t")
    {
        Description = "Seconds from the start; one picture for each",
        DefaultValueFactory = _ => [1],
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<string[]> _pages = new("--page") { Description = "[child.]controller:page to select" };
    private readonly Option<string[]> _plays = new("--play") { Description = "[child.]transition to start" };
    private readonly Option<string[]> _prefs = new("--pref")
    {
        Description = "key=value to store before the scene starts",
    };
    private readonly Option<ushort> _cell = new("--cell")
    {
        Description = "The width of a picture on a contact sheet",
        DefaultValueFactory = _ => 340,
    };
    private readonly LocaleOption _locale = new();

    public ShotVerb()
        : base("shot", "Draw components or a scene into a PNG file")
    {
        Add(_components);
        foreach (var option in new Option[] { _scene, _out, _size, _times, _pages, _plays, _prefs, _cell, _locale })
            Add(option);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        // Window checks the size before the game is made, so a bad --size ends the command early.
        using var game = new HeadlessGame(
            Window(line.GetRequiredValue(_size)) with
            {
                Locale = line.GetRequiredValue(_locale),
            }
        );
        // A scene takes precedence, and components named beside it are ignored. With neither, the
        // list stays empty and is reported below.
        var shots = line.GetValue(_scene) is { } scene
            ? ShootScene(game, scene, line)
            :
            [
                .. line.GetValue(_components)!
                    .SelectMany(ShippedPackages.Find)
                    .SelectMany(url => ShootComponent(game, url, line)),
            ];

        var path = line.GetRequiredValue(_out);
        if (shots.Count == 0)
            throw new UsageException("Name a component or a scene.");
        else if (shots.Count == 1)
            ContactSheet.SavePng(shots[0].Image, path);
        else
            ContactSheet.Save(
                [.. shots.Select(shot => SheetItem.Of(shot.Caption, shot.Image))],
                line.GetValue(_cell),
                path
            );
    }

    private List<(string Caption, SKImage Image)> ShootScene(HeadlessGame game, string scene, ParseResult line)
    {
        if (!Scenes.Contains(scene))
            throw new UsageException($"There is no scene \"{scene}\". There are: {string.Join(", ", Scenes.Names)}.");

        // A value that parses as a whole number is stored as one, anything else as text: level=3
        // becomes an integer, level=3.5 a string. This has to happen before the scene loads for
        // the scene to start with these values.
        foreach (var (key, value) in line.GetValue(_prefs)!.Select(pref => Split(pref, '=')))
        {
            if (int.TryParse(value, out var number))
                Prefs.SetInt(key, number);
            else
                Prefs.SetString(key, value);
        }

        game.LoadScene(scene);
        return Shoot(game, scene, Stage.Root.LocalBounds, line);
    }

    private List<(string Caption, SKImage Image)> ShootComponent(HeadlessGame game, string url, ParseResult line)
    {
        LangueModel.inst.Init();
        // Backdrop and component are disposed when the method returns, as the next component is
        // shot in the same game.
        using var backdrop = Stage.Root.Add(new Image { Color = Backdrop, Size = Screen.Size });
        using var component = Packages.Create<Component>(url);
        if (component.Width == Screen.Size.X && component.Height is >= LowestFullStage and <= AuthoredStage)
            component.Size = Screen.Size;

        // Neither ratio exceeds 1, so a large component shrinks to fit and a small one keeps its
        // size. On a stage of 720 by 1280, a component of 1440 by 1280 gives 0.5 and 1, and the
        // smaller ratio scales both axes. The maximum also keeps a component of zero size from
        // dividing by zero.
        var room = Screen.Size / Vector2.Max(component.Size, Screen.Size);
        // Shoot cuts around the middle of the picture, so the middle of the component has to lie
        // there.
        component.Pivot = new Vector2(0.5f);
        component.PivotIsAnchor = true;
        component.Position = Screen.Size / 2;
        component.Scale = new Vector2(Math.Min(room.X, room.Y));
        Stage.Root.Add(component);
        try
        {
            Pose(component, line);
        }
        catch (Exception fault) when (fault is InvalidOperationException or ArgumentException)
        {
            throw new UsageException(fault.Message);
        }

        // A component without a size draws around its position, to no known extent.
        var extent = component.Size == Vector2.Zero ? new Vector2(Screen.Size.X / 2) : component.ScaledSize;
        // The margin counts on both sides: 200 by 100 becomes 320 by 220, and the stage is the
        // upper limit.
        var frame = Vector2.Min(extent + new Vector2(2 * Margin), Screen.Size);
        return Shoot(game, url.Replace("ui://", ""), new Rect((Screen.Size - frame) / 2, frame), line);
    }

    private void Pose(Component component, ParseResult line)
    {
        // Pages are selected before any transition starts, in the order given, so the last one
        // named for a controller stays.
        foreach (var (path, page) in line.GetValue(_pages)!.Select(pages => Split(pages, ':')))
        {
            var (owner, name) = Member(component, path);
            var controller = owner.Controller(name);
            controller.Page = controller.IndexOf(page);
        }

        foreach (var (owner, name) in line.GetValue(_plays)!.Select(path => Member(component, path)))
            owner.Transition(name).Play();
    }

    /// <summary>
    /// Takes one picture for each time, counted from this call, so each component starts again at
    /// zero. Only the size of the frame is used, as the cut is centred on the picture.
    /// </summary>
    private List<(string Caption, SKImage Image)> Shoot(HeadlessGame game, string subject, Rect frame, ParseResult line)
    {
        var shots = new List<(string, SKImage)>();
        var times = line.GetRequiredValue(_times);
        var elapsed = 0.0;
        foreach (var time in times.Order())
        {
            // The game's clock only runs forward, so the times are sorted and just the difference
            // is waited: 2, 0.5 and 1 become waits of 0.5, 0.5 and 1. A repeated time waits zero
            // and gives another picture.
            game.Wait(time - elapsed);
            elapsed = time;
            var picture = game.Screenshot();
            // The frame is in stage units and the picture in pixels. At one pixel per unit, a
            // frame of 320 by 220 in a picture of 720 by 1280 starts at 200, 530.
            var size = frame.Size * Screen.PixelsPerUnit;
            var pixels = SKRectI.Round(new Rect((picture.Size - size) / 2, size).ToSkia());
            // Rounding may push an edge past the picture, and Skia gives no subset for an area
            // that leaves the image.
            pixels.Intersect(new SKRectI(0, 0, picture.Width, picture.Height));
            shots.Add((times.Length > 1 ? $"{subject} {time} s" : subject, picture.Image.Subset(pixels)));
        }

        return shots;
    }

    /// <summary>
    /// The last dot divides the path, so a.b.open looks up open in the child a.b; without a dot the
    /// component itself is the owner.
    /// </summary>
    private static (Component Owner, string Name) Member(Component component, string path) =>
        path.LastIndexOf('.') is var dot and >= 0
            ? (component.Child<Component>(path[..dot]), path[(dot + 1)..])
            : (component, path);

    /// <summary>
    /// A missing x is reported by Split; a part that is no whole number, or is zero or negative, is
    /// reported here.
    /// </summary>
    private static PlayOptions Window(string size) =>
        Split(size, 'x') is var (x, y)
        && int.TryParse(x, out var width)
        && int.TryParse(y, out var height)
        && width > 0
        && height > 0
            ? new PlayOptions { Width = width, Height = height }
            : throw new UsageException($"\"{size}\" is not a size such as 720x1280.");

    /// <summary>
    /// Only the first mark divides the text, so a=b=c gives a and b=c. Either side may be empty.
    /// </summary>
    private static (string, string) Split(string text, char mark) =>
        text.Split(mark, 2) is [var first, var second]
            ? (first, second)
            : throw new UsageException($"\"{text}\" needs a '{mark}'.");
}
