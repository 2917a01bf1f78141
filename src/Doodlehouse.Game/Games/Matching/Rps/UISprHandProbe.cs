using Doodlehouse.Game.Games.Matching.Rps;

namespace Doodlehouse.Game.UI.SprBase;

/// <summary>Marks its parent as one of the two hands, and makes that one show signs.</summary>
public partial class UISprHandProbe
{
    public const string HAND_CTR_NAME = "ctrlHand";

    private static readonly Duellists<UISprHandProbe> _hands = new();

    private SPR_TYPE _comingSign;

    public static void ShowIdle() => ShowResult(SPR_TYPE.NONE, SPR_TYPE.NONE, 0);

    /// <summary>Shows two signs after a delay, in place of any that were still to come.</summary>
    public static void ShowResult(SPR_TYPE signPlayer, SPR_TYPE signOpponent, float delay)
    {
        _hands.Player?.Show(signPlayer, delay);
        _hands.Rival?.Show(signOpponent, delay);
    }

    public void SetState(SPR_TYPE sign) => Parent!.Controller(HAND_CTR_NAME).Page = (int)sign;

    public override void Dispose()
    {
        _hands.Leave(this);
        base.Dispose();
    }

    protected override void OnAfterAdded() => _hands.Join(this, ctrlSPRSide);

    private void Show(SPR_TYPE sign, float delay)
    {
        _comingSign = sign;
        if (delay > 0)
            Timers.After(this, delay, () => SetState(_comingSign));
        else
            SetState(sign);
    }
}
