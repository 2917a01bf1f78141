namespace Doodlehouse.Game.Framework.Core;

/// <summary>Settles on a lower frame rate for a minute when it finds the target below its maximum too often.</summary>
public sealed class AutoFPS : SceneComponent
{
    public const int CMPT_FPS = 45;
    public const int CHECK_CNT = 50;
    private const float ReducedSeconds = 60;

    private int _failCnt;
    private bool _beCmpt;

    /// <summary>The instance created last.</summary>
    public static AutoFPS? inst { get; private set; }

    public int MaxFPS { get; set; } = 60;

    public void TryHighFPS()
    {
        _beCmpt = false;
        Device.TargetFrameRate = MaxFPS;
    }

    public void Turn2Cmpt()
    {
        TimeManager.Remove(OnAutoHigh, removeAll: true);
        Device.TargetFrameRate = CMPT_FPS;
        _beCmpt = true;
        _failCnt = 0;
    }

    public void OnAutoHigh()
    {
        TimeManager.Remove(OnAutoHigh, removeAll: true);
        TryHighFPS();
    }

    protected override void OnCreate() => inst = this;

    protected override void OnLateFrame()
    {
        if (_beCmpt || Device.TargetFrameRate >= MaxFPS - 1 || ++_failCnt < CHECK_CNT)
            return;

        Turn2Cmpt();
        TimeManager.Add(ReducedSeconds, OnAutoHigh);
    }
}
