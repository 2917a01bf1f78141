/*
 * Builds a test page of captioned cells, four to a row, that show filters, texture operations and
 * colour grades side by side. OnCreate loads the shared package, then the gallery's own, and only
 * then lets Build fill _page and start the effects. Cells all come from NewCell, which places each
 * by the number of children _page already has, so the order of the calls is the order on screen.
 * The grades join from a callback once their resource is ready.
 */
using Doodlehouse.Game.UI.Common;
using Doodlehouse.Game.UI.FilterGallery;
using Rectangle = System.Drawing.Rectangle;

namespace Doodlehouse.Game.DevTools.Gallery;

/// <summary>Shows every material on one drawing and plays the shared effects, to check a way of drawing against.</summary>
public sealed class FilterGalleryScene : SceneComponent
{
    public const string Name = "filters";

    private const string PackageName = "FilterGallery";
    private const int Columns = 4;
    private const float EffectSeconds = 3;

    private static readonly Color Blue = Color.Parse("#62A8F5");

    private readonly Component _page = new();

    private static Texture Cat => Picture("animals/cat");

    private static Texture Star => Picture("ui/star");

    private static Texture Heart => Picture("ui/heart");

    protected override void OnCreate()
    {
        Stage.Root.Add(_page);
        UIABandleProxy.inst.Init();
        CommonBinder.BindAll();
        FilterGalleryBinder.BindAll();
        // The loads are nested because Build needs the pictures and cells of both packages;
        // Picture would fail on a sprite looked up too early.
        UITool.LoadUIPackage(UIPackageName.Common, () => UITool.LoadUIPackage(PackageName, Build));
    }

    protected override void OnDestroy() => _page.Dispose();

    private static Texture Picture(string name) => Packages.FindSprite($"ui://{PackageName}/{name}")!.Texture;

    /// <summary>
    /// Each call makes a new canvas, so what is drawn into one does not show in another cell.
    /// </summary>
    private static RenderTexture CatCanvas()
    {
        var canvas = new RenderTexture(Cat.Width, Cat.Height);
        Blitter.Blit(Cat, canvas);
        return canvas;
    }

    /// <summary>
    /// Shrinks the first child to a third, then moves it to and fro without end. The shrinking
    /// comes first because the target uses the new size: a child 50 wide in a subject 150 wide
    /// stops at x 100, flush with the edge.
    /// </summary>
    private static Component Swinging(Component subject)
    {
        var cat = subject.Children[0];
        cat.Size /= 3;
        cat.TweenPosition(subject.Size - cat.Size, seconds: 0.6f).Eased(Ease.Linear).Repeat(-1, yoyo: true);
        return subject;
    }

    private void Build()
    {
        AddFilters();
        AddTextureOperations();
        LUtFilter.AsyncInitResource(_ => AddGrades());
        PlayEffects();
        // The same 3 seconds are passed to the boom effect in PlayEffects, so change both through
        // the constant.
        Timers.Every(_page, EffectSeconds, PlayEffects);
    }

    private void AddFilters()
    {
        Cell("Plain");
        Cell("Doodle").Add(UIDoodleEftProb.CreateInstance()).Apply();
        new DisturbFilter { strength = 0.11f }.BlitTarget(Cell("Water"));
        new MosaicFilter().BlitTarget(Cell("Mosaic"));
        new AlphaMaskFilter { texAlpha = Star }.BlitTarget(Cell("Alpha mask"));

        // The lens is a child of the cell it masks, so its place is in the cell's coordinates: x
        // 30 to 130, y 10 to 100. It is invisible because it only lends its shape to the mask.
        var holder = Cell("Object mask");
        var lens = holder.Add(
            new Graph
            {
                Position = new(30, 10),
                Size = new(100, 90),
                Visible = false,
            }
        );
        lens.DrawEllipse(Color.White);
        new ObjectAlphaMaskFilter { isReverse = true }.BlitMask(holder, lens);

        new TintMaskFilter { texAlpha = Star, tintColor = Blue }.BlitTarget(Cell("Tint mask"));
        new FabricPrintFilter { texFabric = Heart, tiling = new(6) }.BlitTarget(Cell("Fabric"));
        new ResidueFilter().BlitTarget(Swinging(Cell("Residue")));
        new AfterimageFilter().BlitTarget(Swinging(Cell("Afterimage")));
    }

    private void AddTextureOperations()
    {
        var stencil = PhotoUtil.GenColorMaskRderTex(Cat, "#FF9F4A", threshold: 25);
        var mixed = CatCanvas();
        // TexMixer draws into the canvas it is given, which is why this one is kept in a variable
        // and shown below, while the other operations return the texture to show.
        OrvRougeBliter.TexMixer(mixed, Star, Vector2.Zero, Vector2.One, ratio: 0.5f);

        Show("Blend", PhotoUtil.BlendTex(Cat, Star));
        Show("Stencil, tint", PhotoUtil.TintColor2RderTex(CatCanvas(), stencil, Blue));
        Show("Mix", mixed);
        Show("Metal", PhotoUtil.Mixer2RderTex(CatCanvas()));
        Show("Watermark", PhotoUtil.GenWatermarkPicture(Cat, new Rectangle(0, 0, 400, 400)));
    }

    private void AddGrades()
    {
        // Runs from CONTRAIL up to, but not including, MAX, so a grade added between them gets a
        // cell without a change here.
        for (var grade = LUtFilter.LUT_TYPE.CONTRAIL; grade < LUtFilter.LUT_TYPE.MAX; grade++)
            new MatBlitFilter().BlitTarget(Cell(LUtFilter.FetchFilterName(grade)), LUtFilter.PopMat(grade));
    }

    private void PlayEffects()
    {
        UIAllCorrectEftCom.FetchInst().Play(new Vector2(360, 900));
        WinTopPerfabEffectWrapper.Play(
            _page,
            new Vector2(270, 1180),
            AssetManager.LoadEffect("Prefabs/CubeBoom"),
            EffectSeconds,
            Blue
        );

        var diamonds = UIParticleTool.PlayParticle(
            AssetManager.LoadEffect("Prefabs/Diamond_FX1"),
            new Vector2(520, 1120)
        );
        // The end point is set on the instance that is already playing, so this has to follow
        // PlayParticle. The effect must carry a ParticleEndPosFixer.
        diamonds.particle!.Find<ParticleEndPosFixer>()!.posEnd = new Vector2(660, 60);
    }

    private void Show(string title, Texture texture) => NewCell(title).icon.Texture = texture;

    /// <summary>Adds a captioned cell and returns the part of it that holds the drawing.</summary>
    private Component Cell(string title) => NewCell(title).subject;

    private UICell NewCell(string title)
    {
        // The count is read before the cell is added, so the first index is 0. Index 5 gives
        // column 1 (5 % 4) and row 1 (5 / 4, whole division): one cell to the right and one down.
        var index = _page.Children.Count;
        var cell = _page.Add(UICell.CreateInstance());
        cell.Position = cell.Size * new Vector2(index % Columns, index / Columns);
        cell.Text = title;
        return cell;
    }
}
