namespace Doodlehouse.Game.Framework.UI;

/// <summary>The first finger on the screen, or the mouse, whatever widget it lands on. It is made on first use.</summary>
public sealed class InputManager : SceneComponent
{
    private int? _finger;

    private InputManager() { }

    public event Action<Vector2>? onTouchBegin;

    public event Action<Vector2>? onTouchMove;

    /// <summary>The finger was lifted, or its touch was cancelled.</summary>
    public event Action<Vector2>? onTouchEnd;

    public static InputManager inst
    {
        get
        {
            if (field is null)
                Scenes.Add(field = new InputManager());
            return field;
        }
    }

    protected override void OnCreate() => KeepAcrossScenes();

    protected override void OnFrame()
    {
        foreach (var input in Input.Events)
        {
            switch (input.Kind)
            {
                case InputKind.TouchBegan when _finger is null:
                    _finger = input.Finger;
                    onTouchBegin?.Invoke(input.Position);
                    break;
                case InputKind.TouchMoved when input.Finger == _finger:
                    onTouchMove?.Invoke(input.Position);
                    break;
                case InputKind.TouchEnded or InputKind.TouchCancelled when input.Finger == _finger:
                    _finger = null;
                    onTouchEnd?.Invoke(input.Position);
                    break;
            }
        }
    }
}
