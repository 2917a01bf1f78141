using Doodlehouse.Game.Services.Providers;

namespace Doodlehouse.LocalServices.Ads;

/// <summary>A tip that covers the game. While it shows, the game gets no input and its time stands still.</summary>
internal abstract class LocalFullScreenAd(TipLibrary tips, Action<AdEvent> report) : LocalAd(tips, report)
{
    private const float FadeSeconds = 0.15f;

    private static LocalFullScreenAd? _showing;

    private Component? _frame;
    private Widget? _closeButton;
    private float _gameSpeed;
    private bool _isClosing;

    public override void Show()
    {
        if (!IsLoaded || _showing is not null)
        {
            Report(new AdEvent.FailedToShow(IsLoaded ? "Another advertisement is showing." : "It is not loaded."));
            return;
        }

        IsLoaded = false;
        _frame = CreateFrame();
        _frame.Child<Component>("comPage.grpTip").Add(Tips.CreateNext());
        AddToOverlay(_frame);
        _frame.FillParent();
        _frame.Alpha = 0;
        _frame.TweenAlpha(1, FadeSeconds).OnRealTime();

        _closeButton = _frame.Child<Widget>("btnClose");
        _closeButton.Clicked += _ => Close(rewarded: false);
        Timers.EveryFrame(_frame, CloseOnBackKey).UsesRealTime = true;

        _showing = this;
        (_gameSpeed, Clock.Scale) = (Clock.Scale, 0);
        Input.KeysWithheld = true;
        Report(new AdEvent.Opening());
    }

    public override void Dispose()
    {
        base.Dispose();
        GiveGameBack();
    }

    /// <summary>Makes the frame, which has a "comPage" and a "btnClose", and sets it going.</summary>
    protected abstract Component CreateFrame();

    /// <summary>Whether the back key does what the close button does, once that is shown.</summary>
    protected abstract bool HasCloseButton { get; }

    /// <summary>Only the first call counts: a video that is fading out can neither earn nor lose its reward.</summary>
    protected void Close(bool rewarded)
    {
        if (_isClosing || _frame is null)
        {
            return;
        }

        _isClosing = true;
        if (rewarded)
        {
            Report(new AdEvent.RewardEarned());
        }

        Tween.KillAll(_frame);
        _frame
            .TweenAlpha(0, FadeSeconds)
            .OnRealTime()
            .Then(() =>
            {
                GiveGameBack();
                Report(new AdEvent.Closed());
            });
    }

    private void CloseOnBackKey()
    {
        if (
            HasCloseButton
            && _closeButton is { Visible: true }
            && Input.Events.Contains(new InputEvent(InputKind.KeyDown, Key: Key.Back))
        )
        {
            Close(rewarded: false);
        }
    }

    private void GiveGameBack()
    {
        if (_showing == this)
        {
            _showing = null;
            _frame?.Dispose();
            Clock.Scale = _gameSpeed;
            Input.KeysWithheld = false;
        }
    }
}
