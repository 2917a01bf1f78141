namespace Doodlehouse.Game.Services.Ads.Native;

/// <summary>In a scene, lets native advertisements find where a point of the stage lies on the screen.</summary>
public sealed class AdCamera : SceneComponent
{
    private static AdCamera? _mainCamera;

    public static AdCamera? FetchMainCamera() => _mainCamera;

    /// <summary>The position in pixels, or unchanged when the scene has no camera.</summary>
    public static Vector2 CvtPos2Screen(Vector2 position) =>
        _mainCamera is null ? position : position * Screen.PixelsPerUnit;

    protected override void OnCreate() => _mainCamera = this;

    protected override void OnDestroy() => _mainCamera = _mainCamera == this ? null : _mainCamera;
}
