using Doodlehouse.Game.UI.GuessMosaic;

namespace Doodlehouse.Game.Games.Paint.Character;

/// <summary>
/// The developer scene "passport", which shows the character builder at its desk. Nothing is judged or
/// counted: Pass brings a traveller with a matching photo, Deny one with a differing photo, and a tap on the score panel
/// runs its clock down to the settle board.
/// </summary>
public sealed class PassportScene
{
    public const string Name = "passport";

    private const float ClockSeconds = 5;
    private const float OtherClothesChance = 0.5f;
    private const int Differences = 3;

    private readonly UIGuessMosaicFrame _desk = Stage.Root.Add(UIGuessMosaicFrame.CreateInstance());

    private PassportScene()
    {
        _desk.FillParent();
        _desk.btnPass.Clicked += _ => Stamp(passed: true);
        _desk.btnDeni.Clicked += _ => Stamp(passed: false);
        _desk.comScore.Clicked += _ => _desk.comScore.RestartTicker(ClockSeconds);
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

        (passed ? _desk.tlPass : _desk.tlDeni).Play(() =>
        {
            UICharacterCom.SamePhoto(_desk.comChar, _desk.comCharLast, clothChangeChance: 0);
            BringTraveller(matching: passed);
            (passed ? _desk.tlNextPass : _desk.tlNextDeni).Play();
        });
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
