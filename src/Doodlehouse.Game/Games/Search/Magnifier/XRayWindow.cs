using Doodlehouse.Game.UI.Search;

namespace Doodlehouse.Game.Games.Search.Magnifier;

/// <summary>A toy with no goal: a scanner to drag over people in costume. Only the developer scene "xray" opens it.</summary>
public sealed class XRayWindow : WindowExtend
{
    public XRayWindow()
    {
        fitType = FitScreen.FullScreen;
        useModal = true;
    }

    protected override void OnInit()
    {
        base.OnInit();
        UIMagnifier.inst!.InitTarget(((UITestXRay)contentPane).stageGirl.imgMask);
    }
}
