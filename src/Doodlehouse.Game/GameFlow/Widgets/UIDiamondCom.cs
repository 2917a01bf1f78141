using System.Globalization;

namespace Doodlehouse.Game.UI.Common;

/// <summary>The coin counter. It counts up or down whenever the coins change, and flying coins end in it.</summary>
public partial class UIDiamondCom
{
    private const float CountSeconds = 0.25f;

    /// <summary>The live counters, oldest first.</summary>
    private static readonly List<UIDiamondCom> lstDiamondCom = [];

    private Tween? _countUp;

    /// <summary>The total that it last took from the model.</summary>
    public int curCoin { get; private set; }

    /// <summary>The number that it shows.</summary>
    public int twValue
    {
        get;
        private set
        {
            field = value;
            Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Where coins fly to: the newest live counter, or the stage's corner when there is none.</summary>
    public static Vector2 posGlobal2FlyIn() => lstDiamondCom.LastOrDefault()?.FetchGlobalPos2FlyIn() ?? Vector2.Zero;

    public static void AddItem(UIDiamondCom counter)
    {
        if (!lstDiamondCom.Contains(counter))
            lstDiamondCom.Add(counter);
    }

    public static void RemoveItem(UIDiamondCom counter) => lstDiamondCom.Remove(counter);

    public Vector2 FetchGlobalPos2FlyIn() => gpFlyInPos.GlobalPosition;

    public override void Dispose()
    {
        Message.RemoveListener(MsgType.COIN_CHANGE, OnCoinChange);
        RemoveItem(this);
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        AddItem(this);
        Message.AddListener(MsgType.COIN_CHANGE, OnCoinChange);
        twValue = curCoin = GameModel.inst.coin;
    }

    private void OnCoinChange(object? change)
    {
        var from = twValue = curCoin;
        var to = curCoin = GameModel.inst.coin;
        _countUp?.Kill();
        _countUp = Tween
            .Progress(this, CountSeconds, progress => twValue = (int)Math.Round(double.Lerp(from, to, progress)))
            .Eased(Ease.Linear);
        if (to > from)
            tlBump.Play();
    }
}
