/*
 * Turns one emitter's JSON object into the read-only values that Emitter moves particles by and
 * ParticlePainter draws them with. The constructor reads every field through a single JsonFields,
 * then has it refuse names that were not read, and last checks the ranges that the emission relies
 * on. Faults surface as FormatException, which EffectTemplate.Parse wraps together with the
 * effect's name. All effects made from one template share these settings, so the arrays must not
 * be changed.
 */
using System.Text.Json;

namespace Doodlehouse.Engine;

/// <summary>One emitter of a template, as authored. docs/effects.md explains each value.</summary>
public sealed class EmitterSettings
{
    private const int DefaultMaxParticles = 300;

    internal EmitterSettings(JsonElement json)
    {
        var fields = new JsonFields(json);
        Name = fields.Text("name") ?? "";
        Delay = fields.Number("delay");
        Duration = fields.Number("duration", 1);
        Loop = fields.Flag("loop");
        Rate = fields.Number("rate");
        RatePerUnit = fields.Number("ratePerUnit");
        // An outer array is always taken as the list: one timed burst is written [[0.5, 12]],
        // while [5, 12] means two bursts at time 0.
        Bursts = fields.List("burst", ReadBurst);
        // The cast drops the fraction, so 0.5 becomes 0 and is refused below. Emitter allocates
        // this many slots at once, and skips births while they are full.
        MaxParticles = (int)fields.Number("max", DefaultMaxParticles);
        WorldSpace = fields.Flag("world");
        Position = fields.Pair("position");
        Area = fields.Choice<EmitterArea>("area");
        Extent = fields.Pair("extent");
        // Without a value, particles fly in all directions; a single 90 gives the range 90 to 90.
        Angle = fields.Spread("angle", 0, 360);
        Speed = fields.Spread("speed");
        Lifetime = fields.Spread("life", 1);
        Gravity = fields.Number("gravity");
        Drag = fields.Number("drag");
        Sway = fields.Pair("sway");
        SwayRate = fields.Number("swayRate", 1);
        Size = fields.Spread("size", 0.2f);
        Rotation = fields.Spread("rotation");
        Spin = fields.Spread("spin");
        Flutter = fields.Number("flutter");
        Stretch = fields.Number("stretch");
        Shape = fields.Choice<ParticleShape>("shape");
        Art = fields.Text("art");
        Additive = fields.Flag("additive");
        Outline = fields.Read("outline", Color.Clear, ReadColor);
        Colors = fields.List("color", ReadColor);
        ColorOverLife = fields.List("colorOverLife", ReadColor);
        SizeOverLife = fields.Curve("sizeOverLife");
        AlphaOverLife = fields.Curve("alphaOverLife");
        // Kept as raw JSON until an Emitter is built, so an unregistered attachment name fails
        // there and not here.
        Attachments = fields.Read<JsonProperty[]>("attachments", [], value => [.. value.EnumerateObject()]);
        // Must follow the last read: a field read after this would be refused as unknown.
        fields.RejectUnknown();
        // Emitter.Emit subtracts the duration until the time falls below it, which would never end
        // at 0, and the painter divides by the lifetime. A burst at or past the duration would
        // fire only if a step happened to overshoot it.
        if (Duration <= 0 || Lifetime.Min <= 0 || MaxParticles <= 0 || Bursts.Any(burst => burst.Time >= Duration))
            throw new FormatException(
                "\"duration\", \"life\" and \"max\" must be above 0, and every burst inside the duration."
            );
    }

    public string Name { get; }
    public float Delay { get; }
    public float Duration { get; }
    public bool Loop { get; }
    public float Rate { get; }
    public Spread Lifetime { get; }
    public int MaxParticles { get; }

    internal float RatePerUnit { get; }
    internal Burst[] Bursts { get; }
    internal bool WorldSpace { get; }
    internal Vector2 Position { get; }
    internal EmitterArea Area { get; }
    internal Vector2 Extent { get; }
    internal Spread Angle { get; }
    internal Spread Speed { get; }
    internal float Gravity { get; }
    internal float Drag { get; }
    internal Vector2 Sway { get; }
    internal float SwayRate { get; }
    internal Spread Size { get; }
    internal Spread Rotation { get; }
    internal Spread Spin { get; }
    internal float Flutter { get; }
    internal float Stretch { get; }
    internal ParticleShape Shape { get; }
    internal string? Art { get; }
    internal bool Additive { get; }
    internal Color Outline { get; }
    internal Color[] Colors { get; }
    internal Color[] ColorOverLife { get; }
    internal Curve SizeOverLife { get; }
    internal Curve AlphaOverLife { get; }
    internal JsonProperty[] Attachments { get; }

    private static Color ReadColor(JsonElement json) => Color.Parse(json.GetString()!);

    /// <summary>
    /// A bare 12 is twelve particles at time 0; [0.5, 12] is twelve at half a second.
    /// </summary>
    private static Burst ReadBurst(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number
            ? new Burst(0, json.GetInt32())
            : new Burst(json[0].GetSingle(), json[1].GetInt32());
}
