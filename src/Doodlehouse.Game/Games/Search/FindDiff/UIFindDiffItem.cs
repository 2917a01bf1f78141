using Doodlehouse.Game.Games.Search.FindDiff;

namespace Doodlehouse.Game.UI.FindDiff;

/// <summary>One of the two pictures: A above, or B below. The state of the level is static, for the pair shares it.</summary>
public partial class UIFindDiffItem
{
    private static readonly UIFindDiffItem?[] arrItems = new UIFindDiffItem?[2];

    private bool _isBPicture;
    private AgileClickProxy? _proxyClick;
    private Texture? _texture;

    /// <summary>The pixel size of picture A, in which the points of difference are given.</summary>
    public static Vector2 STAND_SIZE { get; private set; } = new(720, 510);

    /// <summary>The picture size whose shape it is laid out in.</summary>
    public Vector2 sizeRow { get; private set; } = STAND_SIZE;

    private static IEnumerable<UIFindDiffItem> Pair => arrItems.OfType<UIFindDiffItem>();

    private UIPictureHolderCom Holder => imgPicture.holderPicture;

    /// <summary>Makes it one of the pair.</summary>
    public void Init(bool isBPicture)
    {
        _isBPicture = isBPicture;
        arrItems[Slot(isBPicture)] = this;
    }

    /// <summary>Fits it into its area, as close to the other picture as that allows.</summary>
    public void ReadaptLayout()
    {
        if (UIAdaptHolder.inst is not { } areas)
            return;

        var (area, side) = _isBPicture ? (areas.gpHolderBottom, VAlign.Top) : (areas.gpHolderTop, VAlign.Bottom);
        UIAdaptHolder.AdaptItem(this, area, Align.Center, side);
    }

    /// <summary>Slides the picture into its frame from the side.</summary>
    public void PlayFadeIn()
    {
        var slide = _isBPicture ? tlFadeRight : tlFadeLeft;
        slide.SetStop("posEnd", ^1, imgPicture.Position);
        slide.Play();
    }

    public override void Dispose()
    {
        _proxyClick?.Dispose();
        _texture?.Dispose();
        if (arrItems[Slot(_isBPicture)] == this)
            arrItems[Slot(_isBPicture)] = null;
        base.Dispose();
    }

    protected override void OnBuilt() => _proxyClick = new AgileClickProxy(Holder, OnDiffPictureClick);

    private static int Slot(bool isB) => isB ? 1 : 0;

    private static UIFindDiffItem Item(bool isB) =>
        arrItems[Slot(isB)] ?? throw new InvalidOperationException("No pair of pictures is on the stage.");

    private static string PathOf(bool isB) => GamePath.FIND_DIFF_DIR + DiffDataUtil.FetchLvIcon(curLvInst.id, isB);

    private void InitPictureInfo() => JigsawAssetUtil.FetchTexFromLocal(PathOf(isB: false), OnTexLoaded);

    private void OnTexLoaded(Texture? tex)
    {
        if (IsDisposed)
            tex?.Dispose();
        else if (tex is null)
            LevelTrouble.Report($"{PathOf(isB: false)} cannot be read");
        else
        {
            STAND_SIZE = tex.Size;
            Show(tex);
            Item(isB: true).InitOverlayerInfo();
        }
    }

    private void InitOverlayerInfo() =>
        JigsawAssetUtil.FetchRawBytesInStreamAsync(PathOf(isB: true), OnOverlayerLoaded);

    private void OnOverlayerLoaded(string path, byte[]? rawBytes)
    {
        if (IsDisposed)
            return;

        using var overlay = JigsawAssetUtil.GenTex(rawBytes, needYumbra: false);
        if (overlay is null)
            LevelTrouble.Report($"{path} cannot be read");
        else
            Show(PhotoUtil.BlendTex(Item(isB: false)._texture!, overlay));
    }

    /// <summary>Shows a texture, which it then owns. The other picture gets it too, to flick to at the win.</summary>
    private void Show(Texture texture)
    {
        Holder.imgPicture.Texture = Item(!_isBPicture).Holder.imgOther.Texture = _texture = texture;
        sizeRow = texture.Size;
        ReadaptLayout();
    }
}
