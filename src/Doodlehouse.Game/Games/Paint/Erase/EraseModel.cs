namespace Doodlehouse.Game.Games.Paint.Erase;

/// <summary>The erase levels passed in this run.</summary>
public sealed class EraseModel
{
    private EraseModel() { }

    public static EraseModel inst { get; } = new();

    public int lvCur { get; private set; }

    /// <summary>Call it before the pass is counted: the level counter shares the key, and must write it last.</summary>
    public void OnPassCurLv() => Prefs.SetInt(PrefsDef.ERASE_LV, ++lvCur);
}
