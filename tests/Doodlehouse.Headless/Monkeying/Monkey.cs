using Doodlehouse.Game.House.Screens;
using Doodlehouse.Game.UI.Apartment;
using Doodlehouse.Headless.Player;

namespace Doodlehouse.Headless.Monkeying;

/// <summary>Does to a running game whatever hands can do, at random, and now and then has the automatic player go on.</summary>
public sealed class Monkey
{
    private const double ShareOfAimedTouches = 0.7;
    private const float StrayBeyondScreen = 40;
    private const int ShoppingTaps = 40;
    private const int SecondsInTwoDays = 2 * 24 * 3600;

    private readonly HeadlessGame _game;
    private readonly Random _chance;
    private readonly Action[] _moves;

    public Monkey(HeadlessGame game, int seed)
    {
        _game = game;
        _chance = new Random(seed);
        (Action Move, int Weight)[] habits =
        [
            (() => Tap(AnyPoint()), 440),
            (Hammer, 40),
            (Drag, 140),
            (ToggleFinger, 20),
            (Pinch, 20),
            (() => game.Wheel(AnyPoint(), _chance.Next(-6, 7)), 30),
            (() => game.Key(Key.Back), 20),
            (() => game.Wait(_chance.NextDouble()), 40),
            (AskForHint, 4),
            (VisitHouse, 2),
            (GoShopping, 1),
            (() => game.Resize(_chance.Next(200, 1100), _chance.Next(300, 1600)), 6),
            (GoToBackground, 3),
            (() => game.Skip(TimeSpan.FromSeconds(_chance.Next(SecondsInTwoDays))), 2),
            (() => game.Time.Now -= TimeSpan.FromSeconds(_chance.Next(SecondsInTwoDays)), 1),
            (() => game.Screenshot().Dispose(), 1),
            (GoOn, 6),
        ];
        _moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    /// <summary>The times that a finger of the monkey's has come down. The automatic player's do not count.</summary>
    public int Touches { get; private set; }

    public void Act()
    {
        // Left to chance, no video would ever be seen to its end.
        if (_game.ShowingAd is not null && OneIn(6))
        {
            _game.LiftFingers();
            _game.SitThroughAd();
        }

        _moves[_chance.Next(_moves.Length)]();
    }

    /// <summary>Goes into the house and taps about among its buttons and floors, which is how purchases come about.</summary>
    public void GoShopping()
    {
        _game.LiftFingers();
        _game.ReturnToLevel();
        VisitHouse();
        for (var taps = 0; taps < ShoppingTaps; taps++)
        {
            _game.Wait(_chance.NextDouble() / 2);
            if (HouseWorldWindow.inst?.Content is not UIMyAptWorldFrame house)
                continue;

            Widget[] exits = [house.btnPlayGame, house.btnExitHouse, house.btnExitRoom];
            var wares = Stage.Root.Descendants().Where(widget => widget is Button or AptRoomWrapper).Except(exits);
            Tap(AnyPointOf([.. wares.Where(ware => Stage.HitTest(ware.GlobalCenter)?.IsWithin(ware) == true)]));
        }
    }

    private bool OneIn(int count) => _chance.Next(count) == 0;

    private Vector2 AnyShare() => new(_chance.NextSingle(), _chance.NextSingle());

    /// <summary>Mostly a point of a widget, so that a small button is hit as often as a large picture.</summary>
    private Vector2 AnyPoint()
    {
        var top = _game.ShowingAd ?? (Component)Stage.Root;
        return AnyPointOf([.. top.Descendants().Where(widget => widget.Touchable && widget.IsShownOnStage)]);
    }

    private Vector2 AnyPointOf(List<Widget> widgets)
    {
        if (widgets.Count == 0 || _chance.NextDouble() > ShareOfAimedTouches)
            return AnyShare() * Screen.Size;

        var aim = widgets[_chance.Next(widgets.Count)];
        return Vector2.Clamp(aim.LocalToGlobal(AnyShare() * aim.Size), Vector2.Zero, Screen.Size);
    }

    private void Press(Vector2 point, int finger = 0)
    {
        Touches++;
        _game.Press(point, finger);
    }

    private void Tap(Vector2 point)
    {
        Press(point);
        _game.Release();
    }

    /// <summary>Several taps on one spot, which a slow frame delivers together.</summary>
    private void Hammer()
    {
        var point = AnyPoint();
        InputEvent[] tap = [new(InputKind.TouchBegan, point), new(InputKind.TouchEnded, point)];
        var taps = _chance.Next(2, 5);
        Touches += taps;
        _game.Send([.. Enumerable.Repeat(tap, taps).SelectMany(events => events)]);
    }

    private void Drag()
    {
        Press(AnyPoint());
        do _game.Slide(AnyPoint() + (2 * AnyShare() - Vector2.One) * StrayBeyondScreen, _chance.NextDouble() / 6);
        while (OneIn(3));

        // A finger that stays down is still there when the next thing happens.
        if (!OneIn(8))
            _game.Release();
    }

    private void ToggleFinger()
    {
        if (Stage.TouchCount > 0)
            _game.LiftFingers();
        else
            Press(AnyPoint(), finger: OneIn(4) ? 1 : 0);
    }

    private void Pinch()
    {
        Press(AnyPoint());
        Press(AnyPoint(), finger: 1);
        for (var moves = _chance.Next(1, 5); moves > 0; moves--)
            _game.Slide(AnyPoint(), 0.05, finger: _chance.Next(2));
        _game.Release(_chance.Next(2));
        _game.LiftFingers();
    }

    private void AskForHint()
    {
        if (_game.IsLevelInView)
            Tap(_game.Hud.btnTips.GlobalCenter);
    }

    private void VisitHouse()
    {
        if (_game.IsLevelInView)
            Tap(_game.Hud.btnHouse.GlobalCenter);
    }

    private void GoToBackground()
    {
        _game.SetPaused(true);
        _game.SetPaused(false);
    }

    /// <summary>Proves that the game can go on, and hands the pay-off and the settle window back to the monkey.</summary>
    private void GoOn()
    {
        _game.LiftFingers();
        _game.WinFromAnywhere();
    }
}
