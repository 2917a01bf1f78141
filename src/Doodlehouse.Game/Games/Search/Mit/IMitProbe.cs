namespace Doodlehouse.Game.Games.Search.Mit;

/// <summary>A thing that is wrong until it is tapped.</summary>
public interface IMitProbe : IMitItem
{
    bool IsFixed { get; }

    /// <summary>Puts it right as a tap would.</summary>
    void AutoCorrect();
}
