namespace Doodlehouse.Engine;

/// <summary>One source of particles in an <see cref="Effect"/>, and the particles that it has alive.</summary>
public sealed class Emitter
{
    private readonly Random _random;
    private readonly Particle[] _particles;
    private readonly EffectAttachment[] _attachments;
    private int _count;
    private float _time;
    private float _owed;
    private Vector2? _lastOrigin;

    internal Emitter(Effect effect, EmitterSettings settings, Random random)
    {
        (Effect, Settings, _random) = (effect, settings, random);
        _particles = new Particle[settings.MaxParticles];
        WorldSpace = settings.WorldSpace;
        LengthScale = settings.Stretch;
        if (settings.Art is { } art && (Art = Resources.LoadTexture($"Art/{art}")) is null)
            Log.Error($"Effect {effect.Template.Name} needs the drawing {art}, and shows plain shapes instead.");
        _attachments = [.. settings.Attachments.Select(authored => EffectAttachment.Attach(this, authored))];
    }

    public Effect Effect { get; }
    public EmitterSettings Settings { get; }
    public IReadOnlyList<EffectAttachment> Attachments => _attachments;

    /// <summary>The living particles, oldest first, to read and to change.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Whether particles stay behind when the holder moves. Set it before any is born.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>The colour of the particles born from now on, in place of the template's.</summary>
    public Color? StartColor { get; set; }

    /// <summary>Above 0, particles point the way they fly and are this many times as long as they are wide.</summary>
    public float LengthScale { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsAlive => IsEmitting || _count > 0;

    internal Texture? Art { get; }

    /// <summary>The length of an effect unit in the space that the particles live in.</summary>
    internal float Unit => WorldSpace ? MathF.Sqrt(Math.Abs(Effect.ToGlobal.GetDeterminant())) : 1;

    /// <summary>Ends the emission. Particles that are alive live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes all particles, and forgets where a trail had got to.</summary>
    public void Clear() => (_count, _lastOrigin) = (0, null);

    internal void Start() => (IsEmitting, _time, _owed, _lastOrigin) = (true, -Settings.Delay, 0, null);

    internal void Advance(float seconds)
    {
        if (!IsAlive)
            return;

        Move(seconds);
        foreach (var attachment in _attachments)
            attachment.OnStep(seconds);
        RemoveDead();
        if (IsEmitting)
            Emit(seconds);
    }

    private void Move(float seconds)
    {
        var unit = Unit;
        var kept = MathF.Exp(-Settings.Drag * seconds);
        var swayRate = Settings.SwayRate * MathF.Tau;
        foreach (ref var particle in Particles)
        {
            // The two axes sway at different rates, so that the path wanders instead of circling.
            var turn = particle.Age * swayRate + particle.Phase;
            var sway = Settings.Sway * new Vector2(MathF.Cos(turn), MathF.Sin(turn * 1.7f));
            particle.Velocity = particle.Velocity * kept + new Vector2(0, Settings.Gravity * unit * seconds);
            particle.Position += (particle.Velocity + sway * unit) * seconds;
            particle.Rotation += particle.AngularVelocity * seconds;
            particle.RemainingLifetime = Math.Max(0, particle.RemainingLifetime - seconds);
        }
    }

    private void RemoveDead()
    {
        var living = 0;
        foreach (var particle in Particles)
        {
            if (particle.RemainingLifetime > 0)
                _particles[living++] = particle;
        }

        _count = living;
    }

    private void Emit(float seconds)
    {
        var origin = Effect.ToGlobal.Translation;
        var way = WorldSpace ? origin - (_lastOrigin ?? origin) : Vector2.Zero;
        _lastOrigin = origin;

        var from = _time;
        _time += seconds;
        if (_time <= 0)
            return;

        EmitBetween(from, _time);
        while (Settings.Loop && _time >= Settings.Duration)
        {
            _time -= Settings.Duration;
            EmitBetween(0, _time);
        }

        if (way != Vector2.Zero && Unit > 0)
            _owed += Settings.RatePerUnit * way.Length() / Unit;
        var due = (int)_owed;
        _owed -= due;

        // Spread along the way that the holder came, a trail has no gaps however fast it moves.
        for (var i = 0; i < due; i++)
            Spawn(-way * i / due);
        IsEmitting = _time < Settings.Duration;
    }

    private void EmitBetween(float from, float to)
    {
        _owed += Settings.Rate * (Math.Min(to, Settings.Duration) - Math.Max(from, 0));
        foreach (var burst in Settings.Bursts)
        {
            for (var i = 0; i < burst.Count && from <= burst.Time && burst.Time < to; i++)
                Spawn(Vector2.Zero);
        }
    }

    private void Spawn(Vector2 shift)
    {
        if (_count == _particles.Length)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Settings.Angle.Pick(_random)));
        var direction = new Vector2(cos, sin);
        var toSpace = WorldSpace ? Effect.ToGlobal : Matrix3x2.Identity;
        var lifetime = Settings.Lifetime.Pick(_random);
        _particles[_count++] = new Particle
        {
            Position = Vector2.Transform(Settings.Position + Settings.Extent * PickPlace(direction), toSpace) + shift,
            Velocity = Vector2.TransformNormal(direction * Settings.Speed.Pick(_random), toSpace),
            Size = Settings.Size.Pick(_random),
            Rotation = Settings.Rotation.Pick(_random),
            AngularVelocity = Settings.Spin.Pick(_random),
            Color = StartColor
                ?? (Settings.Colors is [] ? Color.White : Settings.Colors[_random.Next(Settings.Colors.Length)]),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Phase = _random.NextSingle() * MathF.Tau,
        };
    }

    private Vector2 PickPlace(Vector2 direction) =>
        Settings.Area switch
        {
            EmitterArea.Disc => direction * MathF.Sqrt(_random.NextSingle()),
            EmitterArea.Ring => direction,
            EmitterArea.Box => new Vector2(_random.NextSingle(), _random.NextSingle()) * 2 - Vector2.One,
            _ => Vector2.Zero,
        };
}
