namespace Doodlehouse.Game.UI.Common;

/// <summary>
/// A reward flying into the coin counter. Take one with <see cref="FetchInst"/>; it credits its coins and returns to the
/// pool by itself.
/// </summary>
public partial class UIDiamondOutEftCom
{
    /// <summary>The seconds until the first coins land and the reward is credited.</summary>
    public const float DELAY_SHAKE_COIN = 0.8f;

    private const float _durShing = 2;

    private const string CoinSound = "Sound/get_coin";

    private static readonly WidgetPool<UIDiamondOutEftCom> poolReuse = new(CreateInstance);

    public static UIDiamondOutEftCom FetchInst() => poolReuse.Fetch();

    public static void Recycle(UIDiamondOutEftCom flight) => poolReuse.Recycle(flight);

    /// <summary>
    /// Has the pool hold a flight, made now, and reads the coins' sound, so that neither is done in the frame in which
    /// the first reward's coins start to fly.
    /// </summary>
    public static void MakeAhead()
    {
        Recycle(FetchInst());
        AssetManager.Load<Engine.Sound>(CoinSound);
    }

    /// <summary>Stores the coins as the player's at once, and flies them in.</summary>
    /// <param name="pos">Where it starts: in the holder's space, or on the stage when there is no holder.</param>
    /// <param name="cntRwd">The coins to credit.</param>
    /// <param name="type">What flies.</param>
    /// <param name="holder">Its parent; the root unless given.</param>
    public void Play(
        Vector2 pos,
        int cntRwd,
        COIN_OUT_EFT_TYPE type = COIN_OUT_EFT_TYPE.DIAMOND,
        Component? holder = null
    ) => Play(pos, EarnedCoins.Reserve(cntRwd), type, holder);

    /// <summary>Flies in coins that were stored as owed before, and credits them as they land.</summary>
    public void Play(Vector2 pos, EarnedCoins reward, COIN_OUT_EFT_TYPE type, Component? holder)
    {
        // First, so that the coins are credited whatever becomes of the effect.
        reward.CreditAfter(DELAY_SHAKE_COIN);

        Position = holder is null ? Stage.Root.GlobalToLocal(pos) : pos;
        (holder ?? Stage.Root).Add(this);
        wrpPfbEft.Play(GamePath.PREFAB_DIR + TemplateOf(type), () => Recycle(this), _durShing, Vector2.One);
        wrpPfbEft.GetComponentFromNative<ParticleEndPosFixer>()?.posEnd = UIDiamondCom.posGlobal2FlyIn();
        SoundTool.inst.PlaySoundEffect(CoinSound);
    }

    private static string TemplateOf(COIN_OUT_EFT_TYPE type) =>
        type == COIN_OUT_EFT_TYPE.DIAMOND ? "Diamond_FX1" : throw new ArgumentOutOfRangeException(nameof(type));
}
