namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>A wrong thing. It takes touches for as long as it is wrong.</summary>
public abstract class MitProbe : MitItem, IMitProbe
{
    /// <summary>The page of the level's controller on which the author has put everything right.</summary>
    public const int IDX_END = 1;

    private AgileClickProxy? proxyClick;

    public bool IsFixed => !Touchable;

    public void AutoCorrect() => OnCorrectClick();

    public void OnCorrectClick()
    {
        if (IsFixed)
            return;

        Touchable = false;
        Fix();
    }

    public void ReleaseControl() => proxyClick?.Dispose();

    public override void Dispose()
    {
        ReleaseControl();
        base.Dispose();
    }

    protected override void OnAfterAdded()
    {
        base.OnAfterAdded();
        proxyClick = new AgileClickProxy(this, OnItemClick);
    }

    /// <summary>Shows it being put right, and tells <see cref="MitProbeUtils.OnCorrectOnce"/> when that counts.</summary>
    protected abstract void Fix();

    /// <exception cref="InvalidOperationException">The level does not say what is right for that property.</exception>
    protected Gear GearOf(WidgetProperty property) =>
        FindGear(property) ?? throw new InvalidOperationException($"{this} has no right state for its kind of fix.");

    private void OnItemClick(TouchEvent context)
    {
        // The window takes every tap that reaches it for a miss.
        context.StopPropagation();
        OnCorrectClick();
    }
}
