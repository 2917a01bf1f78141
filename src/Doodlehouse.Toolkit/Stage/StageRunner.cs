using SkiaSharp;

namespace Doodlehouse.Toolkit;

/// <summary>Drives the stage from the engine's frames. Every scene with widgets lists it first.</summary>
public sealed class StageRunner : SceneComponent, IScreenLayer
{
    private static StageRunner? _running;

    private readonly DisplayList _shown = new();

    public void Survey(Matrix3x2 toPixels, SKRectI stage, Damage damage) =>
        _shown.Survey(Stage.Top, new Pose(toPixels, Alpha: 1, stage), damage);

    public bool Hides(SKRectI region) => _shown.Hides(region);

    public void Draw(SKCanvas canvas, SKRectI region) => _shown.Draw(canvas, region);

    protected override void OnCreate()
    {
        if (_running is not null)
        {
            Destroy();
            return;
        }

        _running = this;
        KeepAcrossScenes();
        Screen.AddLayer(this);
        Screen.Resized += FitStage;
        FitStage();
    }

    protected override void OnFrame()
    {
        // Time passes before touches arrive, so that what a touch starts gets its whole duration.
        Activity.AdvanceAll();
        foreach (var input in Input.Events)
        {
            try
            {
                TouchRouter.Route(input);
            }
            catch (Exception error)
            {
                Log.Error($"@Stage a listener failed on {input.Kind}", error);
            }
        }
    }

    protected override void OnLateFrame()
    {
        Painting.UpdateAll();
        Packages.PackUnusedPictures();
    }

    private static void FitStage() => Stage.Top.Size = Screen.Size;
}
