using SkiaSharp;

namespace Doodlehouse.Engine;

/// <summary>A running particle effect. The engine advances it in game time; whoever holds it places and draws it.</summary>
public sealed class Effect : IDisposable
{
    /// <summary>Design units to the effect unit, unless the holder says otherwise.</summary>
    public const float DefaultScale = 100;

    /// <summary>A frame's time at sixty frames a second.</summary>
    private const float RehearsalStep = 1 / 60f;

    private static readonly List<Effect> Running = [];

    /// <summary>Whether any particle effect is playing.</summary>
    public static bool AnyPlaying => Running.Count > 0;
    private static int _created;

    private readonly Emitter[] _emitters;
    private long _startedInFrame;

    // Effects have their own chance, so that showing one never changes what the game draws from Rng.
    internal Effect(EffectTemplate template)
        : this(template, new Random(++_created)) => Play();

    private Effect(EffectTemplate template, Random random)
    {
        Template = template;
        _emitters = [.. template.Emitters.Select(settings => new Emitter(this, settings, random))];
    }

    public EffectTemplate Template { get; }
    public IReadOnlyList<Emitter> Emitters => _emitters;

    /// <summary>From the holder's own space to global space.</summary>
    public Matrix3x2 Placement { get; set; } = Matrix3x2.Identity;

    /// <summary>From effect units to the holder's units.</summary>
    public Vector2 Scale { get; set; } = new(DefaultScale);

    /// <summary>Whether it is emitting, or has particles left.</summary>
    public bool IsAlive => Array.Exists(_emitters, static emitter => emitter.IsAlive);

    /// <summary>An area of global space that holds all it draws; null while it has no particles.</summary>
    public Rect? Bounds
    {
        get
        {
            Rect? all = null;
            foreach (var emitter in _emitters)
            {
                if (ParticlePainter.Bounds(emitter) is { } bounds)
                    all = all?.Union(bounds) ?? bounds;
            }

            return all;
        }
    }

    public bool IsDisposed { get; private set; }

    internal Matrix3x2 ToGlobal => Matrix3x2.CreateScale(Scale) * Placement;

    /// <summary>Starts every emitter from its beginning. Particles that are alive live on.</summary>
    public void Play()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        _startedInFrame = Clock.Frame;
        Array.ForEach(_emitters, emitter => emitter.Start());
        if (!Running.Contains(this))
            Running.Add(this);
    }

    /// <summary>Ends the emission. Particles that are alive live on.</summary>
    public void Stop() => Array.ForEach(_emitters, emitter => emitter.Stop());

    /// <summary>Removes all particles.</summary>
    public void Clear() => Array.ForEach(_emitters, emitter => emitter.Clear());

    /// <summary>The first attachment of a type on any emitter, or null.</summary>
    /// <remarks>A loop, for the queries that did this compiled their code for each type on its first use.</remarks>
    public T? Find<T>()
        where T : EffectAttachment
    {
        foreach (var emitter in _emitters)
        {
            var attachments = emitter.Attachments;
            for (var i = 0; i < attachments.Count; i++)
            {
                if (attachments[i] is T found)
                    return found;
            }
        }

        return null;
    }

    /// <summary>Draws on a canvas that is in global space; later emitters on top.</summary>
    public void Draw(SKCanvas canvas, float alpha)
    {
        foreach (var emitter in _emitters)
            ParticlePainter.Draw(canvas, emitter, alpha);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Stop();
        Clear();
    }

    /// <summary>
    /// Runs the game code that a template hooks to its emitters once, on an effect that is never shown nor counted
    /// among those whose count seeds each effect's chance, so that the first effect shown finds it compiled: the coins
    /// of a reward spent about 2 ms of their first frame reading and running their attachment for the first time.
    /// Their pictures go to the graphics card with their smaller copies too, as drawing them will want: the coins'
    /// diamond took 0.5 to 0.7 ms of the frame in which it was first drawn.
    /// </summary>
    internal static void Rehearse(EffectTemplate template)
    {
        using var effect = new Effect(template, new Random(0));
        foreach (var emitter in effect._emitters)
        {
            emitter.Start();
            emitter.Advance(RehearsalStep);
            emitter.Advance(RehearsalStep);
            _ = emitter.Art?.ShrinkableImage;
        }
    }

    internal static void AdvanceAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            // An effect rests in its first frame, in which its holder may not have placed it yet.
            var effect = Running[i];
            if (
                effect._startedInFrame != Clock.Frame
                && Clock.Delta > 0
                && !Guard.Run(effect, static running => running.Advance())
            )
                effect.Dispose();
        }

        Running.RemoveAll(static effect => !effect.IsAlive);
    }

    private void Advance()
    {
        foreach (var emitter in _emitters)
            emitter.Advance(Clock.Delta);
    }
}
