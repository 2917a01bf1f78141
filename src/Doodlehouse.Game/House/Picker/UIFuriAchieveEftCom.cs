namespace Doodlehouse.Game.UI.Common;

/// <summary>The sparks that carry a purchase from the picker to its slot. Instances are pooled.</summary>
public partial class UIFuriAchieveEftCom
{
    private const float EffectSeconds = 2;

    /// <summary>The purchase is completed after this long even if the flight never arrives.</summary>
    private const float LatestPurchaseSeconds = 3;

    private static readonly WidgetPool<UIFuriAchieveEftCom> poolReuse = new(CreateInstance);

    private Action? _calleeBuy;

    public static UIFuriAchieveEftCom FetchInst() => poolReuse.Fetch();

    public static void Recycle(UIFuriAchieveEftCom effect) => poolReuse.Recycle(effect);

    /// <summary>Flies between two points of the stage with touches blocked, and calls back once on arrival.</summary>
    public void Play(Vector2 globalStart, Vector2 globalEnd, Action calleeBuy)
    {
        _calleeBuy = calleeBuy;
        WinTool.BlockTouch(true);
        Stage.Root.Add(this);

        wrpPfbOpen.GlobalPosition = globalEnd;
        tlFly.SetStop("posBegin", 0, GlobalToLocal(globalStart));
        tlFly.SetStop("posEnd", 0, wrpPfbOpen.Position);
        tlFly.SetHook("posEnd", OnFlyEftEnd);
        tlFly.Play();
        wrpPfbEft.Play("Prefabs/Fly_FX", durSec: EffectSeconds, standSize: Vector2.One);

        SoundTool.inst.PlaySoundEffect("Sound/unlockpic");
        Timers.After(this, LatestPurchaseSeconds, ProcessBuy);
    }

    private void OnFlyEftEnd()
    {
        wrpPfbOpen.Play("Prefabs/ItemShowUp_FX", () => Recycle(this), EffectSeconds, standSize: Vector2.One);
        ProcessBuy();
    }

    private void ProcessBuy()
    {
        Timers.Cancel(ProcessBuy);
        WinTool.BlockTouch(false);
        var buy = _calleeBuy;
        _calleeBuy = null;
        buy?.Invoke();
    }
}
