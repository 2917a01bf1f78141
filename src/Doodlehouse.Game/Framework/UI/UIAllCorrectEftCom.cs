namespace Doodlehouse.Game.UI.Common;

/// <summary>The confetti of a win. Take one with <see cref="FetchInst"/>; it returns to the pool by itself.</summary>
public partial class UIAllCorrectEftCom
{
    public const float DUR_SHING = 3;

    private static readonly WidgetPool<UIAllCorrectEftCom> poolReuse = new(CreateInstance);

    public static UIAllCorrectEftCom FetchInst() => poolReuse.Fetch();

    public static void Recycle(UIAllCorrectEftCom burst) => poolReuse.Recycle(burst);

    /// <summary>Has the pool hold this many bursts, made now, so that the first ones fetched are not made then.</summary>
    public static void MakeAhead(int count)
    {
        var made = new UIAllCorrectEftCom[count];
        for (var i = 0; i < count; i++)
            made[i] = FetchInst();
        foreach (var burst in made)
            Recycle(burst);
    }

    /// <summary>Bursts where the player last touched.</summary>
    public void Play() => Play(Stage.TouchPosition);

    /// <param name="pos">Where, in the holder's space.</param>
    /// <param name="holder">Its parent; the root unless given.</param>
    /// <param name="dur">The seconds until it returns to the pool.</param>
    /// <param name="idx">Its depth among the holder's children; -1 for the top.</param>
    public void Play(Vector2 pos, Component? holder = null, float dur = DUR_SHING, int idx = -1)
    {
        Position = holder is null ? Stage.Root.GlobalToLocal(pos) : pos;
        holder ??= Stage.Root;
        holder.Insert(idx < 0 ? holder.Children.Count : idx, this);
        wrpPfbEft.Play(GamePath.PREFAB_DIR + "Lock_FX", () => Recycle(this), dur, Vector2.One);
    }
}
