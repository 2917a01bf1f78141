namespace Doodlehouse.ContentBuilder.Sounds;

/// <summary>A run of notes in one voice. Times are seconds.</summary>
/// <param name="Voice">What plays them.</param>
/// <param name="Notes">Their pitches, in order.</param>
/// <param name="For">How long each lasts.</param>
/// <param name="At">When the first begins.</param>
/// <param name="Step">From the start of one to the start of the next; 0 makes a chord.</param>
/// <param name="Slide">The semitones by which each rises while it lasts.</param>
/// <param name="Attack">How long each takes to swell.</param>
/// <param name="Decay">How sharply each dies away: 0 holds, 8 is a short knock.</param>
/// <param name="Vibrato">The semitones by which each wavers.</param>
/// <param name="Volume">Its loudness beside the other layers.</param>
public sealed record Layer(
    Voice Voice,
    Pitch[] Notes,
    double For,
    double At = 0,
    double Step = 0,
    double Slide = 0,
    double Attack = 0.004,
    double Decay = 4,
    double Vibrato = 0,
    double Volume = 1
)
{
    internal double End => At + (Step * (Notes.Length - 1)) + For;
    internal bool IsPlayable => Notes.Length > 0 && For > 0 && At >= 0 && Step >= 0 && Attack >= 0;
}
