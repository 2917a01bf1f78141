using Doodlehouse.Game.Games.Matching.Rps;
using Doodlehouse.Game.UI.UndressBase;

namespace Doodlehouse.Game.UI.SprBase;

/// <summary>Marks its parent as one of the two characters, and turns the pages of that one and of its limbs.</summary>
public partial class UISprCharProbe
{
    public const string STAND_CTR_NAME = "ctrlSPR";

    private const string MoodController = "ctrlMood";
    private const int ShakingPage = 0;
    private const int ShowingPage = 1;
    private const int ReadyMood = 0;
    private const int WonMood = 1;
    private const int LostMood = 2;

    /// <summary>How long the reactions to a lost round last into the next one.</summary>
    private const float MoodSeconds = 0.9f;

    private static readonly Duellists<UISprCharProbe> _characters = new();

    public static void ChangeState(bool shakingHand)
    {
        foreach (var character in _characters.Both)
        {
            if (shakingHand)
                character.PlayIdle();
            else
                character.ShowResult();
        }
    }

    /// <summary>Links each character to the clothes it wears.</summary>
    public static void InitSprInfo()
    {
        foreach (var character in _characters.Both)
            character.Parent!.Children.OfType<UIUndressCharProbe>().FirstOrDefault()?.SyncDressInfo();
    }

    /// <summary>Lets the characters that have moods take a round's result.</summary>
    public static void React(int result)
    {
        _characters.Player?.SetMood(result > 0 ? LostMood : WonMood);
        _characters.Rival?.SetMood(result > 0 ? WonMood : LostMood);
    }

    /// <summary>Closes a round; if the duel goes on, the characters soon calm down.</summary>
    /// <returns>Whether the player has won the duel.</returns>
    public static bool RoundSettle(int result)
    {
        if (result <= 0)
            return true;

        foreach (var character in _characters.Both)
            Timers.After(character, MoodSeconds, character.CalmDown);
        return false;
    }

    public void PlayIdle() => Turn(STAND_CTR_NAME, ShakingPage);

    public void ShowResult()
    {
        if (Parent!.Controller(STAND_CTR_NAME).Page == ShakingPage)
            CalmDown();
        Turn(STAND_CTR_NAME, ShowingPage);
    }

    public override void Dispose()
    {
        _characters.Leave(this);
        base.Dispose();
    }

    protected override void OnAfterAdded() => _characters.Join(this, ctrlSPRSide);

    private void CalmDown() => SetMood(ReadyMood);

    private void SetMood(int mood)
    {
        Timers.Cancel(CalmDown);
        Turn(MoodController, mood);
    }

    private void Turn(string controller, int page)
    {
        foreach (var part in Parent!.Descendants().OfType<Component>().Prepend(Parent))
            part.FindController(controller)?.Page = page;
    }
}
