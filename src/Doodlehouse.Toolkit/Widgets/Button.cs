using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>A label that shows when it is pressed and sounds when it is clicked.</summary>
public class Button : Label
{
    private const float PressedScale = 0.94f;

    private bool _shrunk;

    public Button()
    {
        TouchBegan += touch =>
        {
            touch.Capture();
            ShowPressed(true);
        };
        TouchEnded += _ => ShowPressed(false);
        RolledOut += _ => ShowPressed(false);
        Clicked += _ =>
        {
            if (Sound is not null)
                UiSounds.Play(Sound);
        };
    }

    /// <summary>The name of the sound of a click, or null.</summary>
    public string? Sound { get; set; }

    // Only the picture shrinks: a press near the edge must not slip off the button.
    private Matrix3x2 Shrinking => _shrunk ? Matrix3x2.CreateScale(PressedScale, Size / 2) : Matrix3x2.Identity;

    internal override void Configure(PackageNode node)
    {
        base.Configure(node);
        Sound = node.Text("sound") ?? Sound;
    }

    internal override void DrawContent(SKCanvas canvas, float alpha)
    {
        var saved = canvas.Save();
        canvas.Concat(Shrinking.ToSkia());
        base.DrawContent(canvas, alpha);
        canvas.RestoreToCount(saved);
    }

    private protected override bool TryEnlistParts(DisplayList list, Pose pose) =>
        base.TryEnlistParts(list, pose.Then(Shrinking));

    private void ShowPressed(bool pressed)
    {
        if (FindController("button") is { } controller)
            controller.Page = pressed ? 1 : 0;
        else
            Change(ref _shrunk, pressed);
    }
}
