namespace Velmoria.Engine;

// When particles are born, where, and with what.
public sealed partial class ParticleEmitter
{
    private const float ShortestCycle = 0.01f;

    /// <summary>Units. An emitter that moves further in one frame has been teleported, and leaves no trail.</summary>
    private const float LongestStride = 1f;

    private ParticleRandom _random;
    private float _cycleTime;
    private float _owedParticles;
    private Vector2? _lastPosition;
    private Vector2 _measuredVelocity;

    /// <summary>Particles at the start of each cycle.</summary>
    [Authored] public int Burst { get; set; }

    /// <summary>Further bursts, which must come within the duration.</summary>
    [Authored] public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>Particles per second.</summary>
    [Authored] public float Rate { get; set; }

    /// <summary>Particles per unit that the emitter moves.</summary>
    [Authored] public float RateOverDistance { get; set; }

    [Authored] public EmitterShape Shape { get; set; }

    /// <summary>Units. For a circle, one number is a ring and a range from 0 a disc.</summary>
    [Authored] public FloatRange Radius { get; set; }

    /// <summary>A cone's whole opening, in degrees.</summary>
    [Authored] public float Spread { get; set; } = 30f;

    /// <summary>Seconds.</summary>
    [Authored] public FloatRange Lifetime { get; set; } = 0.5f;

    /// <summary>Units per second. Negative speeds head inwards.</summary>
    [Authored] public FloatRange Speed { get; set; }

    /// <summary>Width in units.</summary>
    [Authored] public FloatRange Size { get; set; } = 0.01f;

    [Authored] public ParticleColor StartColor { get; set; } = Color.White;

    /// <summary>Degrees, counter-clockwise.</summary>
    [Authored] public FloatRange StartRotation { get; set; }

    /// <summary>Degrees per second.</summary>
    [Authored] public FloatRange Spin { get; set; }

    /// <summary>The share of the emitter's velocity that world-space particles are born with.</summary>
    [Authored] public float InheritVelocity { get; set; }

    /// <summary>Stands in for the velocity that is otherwise measured from the emitter's movement.</summary>
    [Authored] public Vector2? EmitterVelocity { get; set; }

    private void RestartEmission()
    {
        _cycleTime = -Delay;
        _owedParticles = 0;
        _lastPosition = null;
    }

    private void EmitOver(float delta)
    {
        var position = Transform.Position;
        var from = _lastPosition is { } last && Vector2.Distance(last, position) <= LongestStride ? last : position;
        _lastPosition = position;
        _measuredVelocity = (position - from) / delta;

        float cycle = Math.Max(Duration, ShortestCycle);
        float start = _cycleTime;
        _cycleTime += delta;
        if (_cycleTime <= 0)
            return;

        float seconds = (Loop ? _cycleTime : Math.Min(_cycleTime, cycle)) - Math.Max(start, 0);
        _owedParticles += Rate * seconds + RateOverDistance * Vector2.Distance(from, position);
        int due = (int)_owedParticles;
        _owedParticles -= due;
        Spawn(due, from, seconds);

        SpawnBursts(start, Math.Min(_cycleTime, cycle), position);
        while (Loop && _cycleTime > cycle)
        {
            _cycleTime -= cycle;
            SpawnBursts(0, Math.Min(_cycleTime, cycle), position);
        }

        _isEmitting = Loop || (_cycleTime < cycle && HasMoreToEmit());
    }

    private bool HasMoreToEmit()
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= _cycleTime)
                return true;
        }

        return Rate > 0 || RateOverDistance > 0;
    }

    private void SpawnBursts(float start, float end, Vector2 position)
    {
        if (start <= 0)
            Spawn(Burst, position, 0);

        foreach (var burst in Bursts)
        {
            if (start <= burst.Time && burst.Time < end)
                Spawn(burst.Count, position, 0);
        }
    }

    /// <summary>Spreads births over the way and the time since the last frame, so that streams do not come in clumps.</summary>
    private void Spawn(int count, Vector2 from, float seconds)
    {
        count = Math.Min(count, MaxParticles - _count);
        if (count <= 0)
            return;

        Reserve(_count + count);
        var toWorld = Transform.LocalToWorld;
        var inherited = InheritVelocity * (EmitterVelocity ?? _measuredVelocity);
        float scale = ScaleOf(toWorld);
        for (int i = 0; i < count; i++)
        {
            float earlier = (count - 1f - i) / count;
            var particle = NewParticle();
            if (WorldSpace)
            {
                particle.Position = Vector2.Transform(particle.Position, toWorld) + (from - toWorld.Translation) * earlier;
                particle.Velocity = Vector2.TransformNormal(particle.Velocity, toWorld) + inherited;
                particle.StartSize *= scale;
            }

            particle.Position += particle.Velocity * (seconds * earlier);
            _particles[_count++] = particle;
        }
    }

    private Particle NewParticle()
    {
        float degrees = Shape == EmitterShape.Cone ? Spread * (_random.Next() - 0.5f) : 360f * _random.Next();
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var direction = new Vector2(-sin, cos);
        float lifetime = _random.In(Lifetime);
        return new Particle
        {
            Position = Shape switch
            {
                EmitterShape.Circle => direction * _random.In(Radius),
                EmitterShape.Cone => new Vector2(_random.In(new FloatRange(-Radius.Max, Radius.Max)), 0),
                _ => Vector2.Zero,
            },
            Velocity = direction * _random.In(Speed),
            StartColor = StartColor.At(_random.Next()),
            StartSize = _random.In(Size),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Rotation = _random.In(StartRotation),
            Spin = _random.In(Spin),
            Variant = _random.Next(),
        };
    }

    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
}
