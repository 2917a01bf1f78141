namespace Doodlehouse.Workbench.Verbs;

/// <summary>The system locale that the game is run under, which chooses its language.</summary>
internal sealed class LocaleOption : Option<string>
{
    public LocaleOption()
        : base("--locale")
    {
        Description = "The system's locale, such as de-DE or zh-TW";
        DefaultValueFactory = _ => new PlayOptions().Locale;
    }
}
