using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.GameFlow.Screens;

/// <summary>Ends a level that shows the rate-us widget. It pays no coins and leaves the widget in reach.</summary>
public sealed class GameSettleWindow : LevelEndWindow
{
    private const float BurstSeconds = 3;

    public GameSettleWindow(DelegateDef.calleeVoid? calleeNext)
        : base(calleeNext)
    {
        useModal = !unuseModal;
        modalAlpha = 0;
    }

    /// <summary>Set while a rate-us widget exists.</summary>
    public static bool unuseModal { get; set; }

    public void OnFailEnd() => Close();

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.RATE_US_GO_NEXT, OnRated);
        base.Dispose();
    }

    protected override void OnInit()
    {
        base.OnInit();
        var frame = (UIGameSettleFrame)contentPane;
        frame.btnNext.Clicked += _ => GoNext();
        Message.AddListener(MsgType.RATE_US_GO_NEXT, OnRated);

        frame.tlFadeOut.Play();
        foreach (var marker in (ReadOnlySpan<Graph>)[frame.gpPosA, frame.gpPosB])
            UIAllCorrectEftCom.FetchInst().Play(marker.GlobalPosition, null, BurstSeconds, -1);
    }

    private void OnRated(object? argument) => GoNext();
}
