namespace Doodlehouse.Game.DevTools.Menus;

/// <summary>Replaces its scene with the live one when its button is pressed.</summary>
public sealed class ChangeState(Button btnLive) : SceneComponent
{
    protected override void OnStart() => btnLive.Clicked += OnLiveClick;

    private static void OnLiveClick(TouchEvent touch) => Scenes.Load(DevScenes.Live);
}
