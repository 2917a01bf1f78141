/*
 * Holds a pitch as hertz and reads it from JSON, where it may be a positive number or a note name.
 * Names are turned into hertz in equal temperament, and writing gives the number back.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Doodlehouse.ContentBuilder.Sounds;

/// <summary>A pitch, written as a note ("C5", "F#4", "Bb3") or as a number of hertz.</summary>
[JsonConverter(typeof(Reader))]
public readonly record struct Pitch(double Hertz)
{
    /// <summary>
    /// A letter's index is its distance from C in semitones: D is 2, F is 5, B is 11. The spaces
    /// stand for the sharps, so they must stay.
    /// </summary>
    private const string Semitones = "C D EF G A B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = (4 * 12) + 9;

    private static Pitch? FromNote(string? note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '9'])
        {
            return null;
        }

        var accidental = sign switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        // "Bb3" gives 36 + 11 - 1 = 46, which is 11 semitones below A4 at 57, or about 233.1 Hz.
        var semitone = ((note[^1] - '0') * 12) + Semitones.IndexOf(letter) + accidental;
        return new Pitch(ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12.0));
    }

    private sealed class Reader : JsonConverter<Pitch>
    {
        /// <summary>
        /// Zero, negative numbers and malformed notes end in the JsonException, which
        /// SourceFile.ReadJson turns into a ContentException at that line.
        /// </summary>
        public override Pitch Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Number when reader.GetDouble() > 0 => new Pitch(reader.GetDouble()),
                JsonTokenType.String when FromNote(reader.GetString()) is { } pitch => pitch,
                _ => throw new JsonException("A pitch is a note such as \"F#4\", or a number of hertz."),
            };

        public override void Write(Utf8JsonWriter writer, Pitch value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.Hertz);
    }
}
