using Doodlehouse.Game.Games.Paint.RollPaint;

namespace Doodlehouse.Game.UI.RollBrush;

/// <summary>Offers three rollers for a step: its own colour, a near one and a far one. The pick is not judged.</summary>
public partial class UIBrushPicker
{
    private const float NearJitter = 0.4f;
    private const float FarJitter = 0.6f;

    /// <summary>The seconds for which the tap shows before the roller leaves.</summary>
    private const float PickDelay = 0.3f;

    private UIRollBrushCom? brushPicked;

    public static UIBrushPicker? inst => Newest.Of<UIBrushPicker>();

    public IReadOnlyList<UIRollBrushCom> Brushes => [comBrush0, comBrush1, comBrush2];

    /// <summary>Whether a roller has been tapped and is about to leave.</summary>
    public bool IsPicking => brushPicked is not null;

    public void Reset(string html) => Reset(Color.Parse(html));

    public void Reset(Color color)
    {
        Visible = true;
        var brushes = Brushes.ToList();
        brushes.ForEach(brush => brush.Visible = true);

        var exact = brushes[Rng.Range(0, brushes.Count)];
        exact.SetColor(color);
        brushes.Remove(exact);
        brushes[0].RandomRange(color, NearJitter, FarJitter);
        brushes[1].RandomNearly(color, NearJitter);

        Touchable = false;
        tlFadOut.Play(() => Touchable = true);
    }

    protected override void OnBuilt()
    {
        Visible = false;
        foreach (var brush in Brushes)
            brush.Clicked += OnPicked;
    }

    private void OnPicked(TouchEvent touch)
    {
        brushPicked = (UIRollBrushCom)touch.Sender;
        UITapFinger.inst?.PlayTap();
        Timers.After(this, PickDelay, HandOver);
    }

    private void HandOver()
    {
        var brush = brushPicked!;
        brushPicked = null;
        UIRollPaintStage.inst?.BrushPicked(brush.GlobalPosition, brush.Scale);
        RollPaintWorker.inst.ChangeBrushColor(brush.col4Tint);
        brush.Visible = false;
        tlFadOut.PlayReverse();
        Touchable = false;
    }
}
