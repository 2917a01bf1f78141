using Doodlehouse.Game.UI.Common;

namespace Doodlehouse.Game.House.OldHome;

/// <summary>Keeps the pictures of one numbered home in step with what is bought and tried out.</summary>
/// <param name="homeNumber">An unlocked home.</param>
/// <param name="furniture">The pieces that it offers.</param>
/// <param name="pictures">The picture of each piece.</param>
/// <param name="changeImage">Gives a piece one of its pictures.</param>
/// <param name="playAnimation">Plays the screen's own animation for a piece that has been bought.</param>
/// <param name="changeShowState">Shows, previews or hides a piece.</param>
/// <param name="positions">The top-left corner of each piece in <paramref name="effectParent"/>.</param>
/// <param name="effectParent">Holds the sparkles of a purchase.</param>
public sealed class HomeControl(
    int homeNumber,
    IReadOnlyList<FurnitureInfo> furniture,
    IReadOnlyDictionary<FurnitureType, Loader> pictures,
    Action<FurnitureType, int> changeImage,
    Action<FurnitureType> playAnimation,
    Action<FurnitureType, FurnitureShowState> changeShowState,
    IReadOnlyDictionary<FurnitureType, Vector2> positions,
    Component effectParent
) : IDisposable
{
    private const int FirstImage = 1;
    private const int SparkleCount = 10;
    private const float SparkleInterval = 0.1f;
    private const float SparkleScale = 0.6f;
    private const float SparkleSeconds = 4;
    private const float PulseBrightness = 0.2f;
    private const float PulseUpSeconds = 0.7f;
    private const float PulseDownSeconds = 1;

    private readonly List<Action> _sparkleTimers = [];
    private FurnitureType? _previewed;

    private (MsgType Key, Action<object?> Listener)[] Listeners =>
        [
            (MsgType.BUY_FURNITURE, OnBuy),
            (MsgType.CHANGE_FURNITURE_IMAGE, OnChangeImage),
            (MsgType.PREVIEW_FURNITURE, OnPreview),
            (MsgType.PREVIEW_FURNITURE_CLOSE, OnPreviewClose),
        ];

    /// <summary>
    /// Shows what is bought, and from now on follows the furniture messages. Their argument is a
    /// <see cref="FurnitureType"/>, or for a change of picture a <see cref="FurnitureBuy"/>.
    /// </summary>
    public void MainShow()
    {
        var bought = HomeTool.dicAllUnlockHome[homeNumber].allBuyFurniture;
        foreach (var (type, _) in furniture)
        {
            if (bought.TryGetValue(type, out var piece))
                Show(type, piece.imageType);
            else
                changeShowState(type, FurnitureShowState.HIDE);
        }

        foreach (var (key, listener) in Listeners)
            Message.AddListener(key, listener);
    }

    public void Dispose()
    {
        _sparkleTimers.ForEach(Timers.Cancel);
        foreach (var picture in pictures.Values)
            picture.Clicked -= OnPictureClick;
        foreach (var (key, listener) in Listeners)
            Message.RemoveListener(key, listener);
    }

    private void Show(FurnitureType type, int imageType)
    {
        changeShowState(type, FurnitureShowState.SHOW);
        changeImage(type, imageType);
        pictures[type].Clicked -= OnPictureClick;
        pictures[type].Clicked += OnPictureClick;
    }

    private void OnBuy(object? argument)
    {
        var type = (FurnitureType)argument!;
        if (_previewed == type)
            _previewed = null;
        Show(type, FirstImage);
        playAnimation(type);
        Pulse(pictures[type]);
        _sparkleTimers.Add(() => Sparkle(type));
        Timers.Every(effectParent, SparkleInterval, _sparkleTimers[^1], SparkleCount);
    }

    private void OnChangeImage(object? argument)
    {
        var piece = (FurnitureBuy)argument!;
        changeImage(piece.type, piece.imageType);
    }

    private void OnPreview(object? argument)
    {
        OnPreviewClose(null);
        var type = (FurnitureType)argument!;
        _previewed = type;
        changeShowState(type, FurnitureShowState.PREVIEW);
        changeImage(type, FirstImage);
    }

    private void OnPreviewClose(object? _)
    {
        if (_previewed is { } type)
            changeShowState(type, FurnitureShowState.HIDE);
        _previewed = null;
    }

    private void OnPictureClick(TouchEvent touch)
    {
        OnPreviewClose(null);
        Message.Send(MsgType.CHOICE_WINDOW_OPEN, pictures.First(entry => entry.Value == touch.Sender).Key);
        Message.Send(MsgType.CLOSE_PRICE_BTN);
    }

    private static void Pulse(Widget picture)
    {
        void Light(float brightness) => picture.Brightness = brightness;

        Tween
            .Value(picture, 0, PulseBrightness, PulseUpSeconds, Light)
            .Then(() => Tween.Value(picture, PulseBrightness, 0, PulseDownSeconds, Light));
    }

    private void Sparkle(FurnitureType type)
    {
        var size = pictures[type].Size;
        var sparkle = effectParent.Add(UIPrefabEffectWrapper.CreateInstance());
        sparkle.Position = positions[type] + new Vector2(Rng.Shared.Next((int)size.X), Rng.Shared.Next((int)size.Y));
        sparkle.fixRatio *= SparkleScale;
        sparkle.autoDispose = true;
        sparkle.Play(HomeDefine.FURNITURE_SHOW_EFF, durSec: SparkleSeconds);
    }
}
