using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.Framework.UI;

public static class WinTopPerfabEffectWrapper
{
    /// <summary>Plays an effect on top of a window, with its first emitter in one colour, and cleans up after it.</summary>
    public static void Play(Component? win, Vector2 posGlobal, EffectTemplate objPrefab, float durSec, Color color)
    {
        if (win is null)
            return;

        var wrapper = win.Add(UIPrefabEffectWrapper.CreateInstance());
        wrapper.GlobalPosition = posGlobal;
        wrapper.autoDispose = true;
        wrapper.Play(objPrefab, durSec: durSec);
        wrapper.FetchNativeObject()?.Emitters.FirstOrDefault()?.StartColor = color;
    }
}
