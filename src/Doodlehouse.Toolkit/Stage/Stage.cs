namespace Doodlehouse.Toolkit;

/// <summary>Everything that is on the screen, and the touches on it as a whole.</summary>
public static class Stage
{
    static Stage()
    {
        Top = new Component { Size = Screen.Size };
        Root = Top.Add(new Root());
        Overlay = Top.Add(new Component());
        Root.FillParent();
        Overlay.FillParent();
        Top.SetOnStage(true);
    }

    /// <summary>Raised for every touch that is not the overlay's, whoever else took or stopped it.</summary>
    public static event Action<TouchEvent>? TouchBegan;

    /// <inheritdoc cref="TouchBegan"/>
    public static event Action<TouchEvent>? TouchMoved;

    /// <inheritdoc cref="TouchBegan"/>
    public static event Action<TouchEvent>? TouchEnded;

    /// <inheritdoc cref="TouchBegan"/>
    public static event Action<TouchEvent>? RightClicked;

    /// <summary>The game's windows. It is also the owner of timers and tweens that must outlive every window.</summary>
    public static Root Root { get; }

    /// <summary>Lies above the root. Touches that land on something in it never reach the game.</summary>
    public static Component Overlay { get; }

    /// <summary>Where the latest touch was.</summary>
    public static Vector2 TouchPosition { get; internal set; }

    /// <summary>The fingers that are down, in the order they came.</summary>
    public static IReadOnlyList<Finger> Fingers => TouchRouter.Fingers;

    public static int TouchCount => Fingers.Count;

    internal static Component Top { get; }

    /// <summary>The widget that a touch at this point would land on, or null.</summary>
    public static Widget? HitTest(Vector2 point) => Top.HitTest(point);

    internal static void Raise(InputKind kind, TouchEvent touch)
    {
        var listeners = kind switch
        {
            InputKind.TouchBegan => TouchBegan,
            InputKind.TouchMoved => TouchMoved,
            InputKind.RightClick => RightClicked,
            _ => TouchEnded,
        };
        touch.Deliver(Top, listeners);
    }
}
