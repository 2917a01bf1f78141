using Doodlehouse.Game.UI.GuessMosaic;

namespace Doodlehouse.Game.Games.Paint.Character;

/// <summary>
/// The developer scene "passport", which shows the character builder at its desk. Nothing is judged: Pass counts as
/// right and brings a traveller with a matching photo, Deny counts as an error and brings one with a differing photo.
/// </summary>
public sealed class PassportScene
{
    public const string Name = "passport";

    private const float Seconds = 60;
    private const float OtherClothesChance = 0.5f;
    private const int Differences = 3;

    private readonly UIGuessMosaicFrame _desk = Stage.Root.Add(UIGuessMosaicFrame.CreateInstance());

    private PassportScene()
    {
        _desk.FillParent();
        _desk.btnPass.Clicked += _ => Stamp(passed: true);
        _desk.btnDeni.Clicked += _ => Stamp(passed: false);
        _desk.comBoard.tlFadeOut.SetHook("evtGone", () => _desk.comScore.RestartTicker(Seconds));
        _desk.comScore.RestartTicker(Seconds);
        BringTraveller(matching: true);
    }

    public static void Open()
    {
        GuessMosaicBinder.BindAll();
        UITool.LoadUIPackage(UIPackageName.GuessMosaic, () => _ = new PassportScene());
    }

    private void Stamp(bool passed)
    {
        if (_desk.tlPass.IsPlaying || _desk.tlDeni.IsPlaying)
            return;

        (passed ? _desk.comTips.tlCorrect : _desk.comTips.tlError).Play();
        (passed ? _desk.tlPass : _desk.tlDeni).Play(() =>
        {
            UICharacterCom.SamePhoto(_desk.comChar, _desk.comCharLast, clothChangeChance: 0);
            BringTraveller(matching: passed);
            (passed ? _desk.tlNextPass : _desk.tlNextDeni).Play();
        });
        _desk.comScore.OnProcessOnce(right: passed);
    }

    private void BringTraveller(bool matching)
    {
        var photo = _desk.comCard.comPhoto.holderHead.comChar;
        _desk.comChar.RandomChar();
        if (matching)
            UICharacterCom.SamePhoto(_desk.comChar, photo, OtherClothesChance);
        else
            UICharacterCom.DiffPhoto(_desk.comChar, photo, Differences);
    }
}
