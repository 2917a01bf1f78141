/*
 * Shows the tallies that UIScorePannel passes in when a game ends, and fades out on confirm.
 */
namespace Doodlehouse.Game.UI.GuessMosaic;

/// <summary>The result of a game at the passport desk.</summary>
public partial class UISettleBoardCom
{
    public static UISettleBoardCom? inst => Newest.Of<UISettleBoardCom>();

    public void ShowResult(int total, int right, int errors)
    {
        tlShowUp.Play();
        lblCrt.Text = $"x{right}";
        lblError.Text = $"+{errors}";
        // The float factor avoids integer division: 13 of 20 gives 65.00%.
        lblRate.Text = FormattableString.Invariant($"{right * 100f / total:F2}%");
    }

    protected override void OnBuilt() => btnConfirm.Clicked += OnRestartClick;

    private void OnRestartClick(TouchEvent touch)
    {
        // A tap during the entrance is ignored.
        if (!tlShowUp.IsPlaying)
            tlFadeOut.Play();
    }
}
