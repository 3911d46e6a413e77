using System.Buffers;

namespace Velmoria.Engine;

/// <summary>
/// Emits, moves and draws particles. It is simulated whether or not anything shows it, so games can rely on
/// <see cref="Stopped"/>. The first particles are born late in the frame, so a caller may still set it up after playing it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private Particle[] _particles = [];
    private int _count;
    private bool _isEmitting;
    private bool _wasStopped;
    private bool _isRunning;
    private bool _owesReport;
    private List<ParticleEmitter>? _family;

    /// <summary>Raised when it has ceased to emit and its last particle, and its children's, is gone.</summary>
    public event Action? Stopped;

    [Authored] public bool PlayOnEnable { get; set; } = true;
    [Authored] public bool Loop { get; set; }

    /// <summary>Seconds for which it emits at its rates; when looping, the length of a cycle.</summary>
    [Authored] public float Duration { get; set; } = 1f;

    /// <summary>Seconds from playing to emitting.</summary>
    [Authored] public float Delay { get; set; }

    /// <summary>Whether it ignores the time scale.</summary>
    [Authored] public bool RealTime { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves. Otherwise they move, turn and scale with it.</summary>
    [Authored] public bool WorldSpace { get; set; } = true;

    [Authored] public int MaxParticles { get; set; } = 1000;
    [Authored] public StopAction WhenStopped { get; set; }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until it runs out.</summary>
    public bool IsPlaying => IsAlive && !_wasStopped;

    /// <summary>Whether it still emits or has particles.</summary>
    public bool IsAlive => _isEmitting || _count > 0;

    /// <summary>The particles themselves, to read or change. Good until the next are emitted.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>This emitter and those below it, as they were when it was first used.</summary>
    private List<ParticleEmitter> Family => _family ??= GetAllInChildren<ParticleEmitter>(includeInactive: true);

    /// <summary>Starts emitting, unless it already is. Live particles carry on.</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren)
        {
            foreach (var member in Family)
                member.Play(withChildren: false);
        }
        else if (!_isEmitting && TryRun())
        {
            _isEmitting = true;
            RestartEmission();
        }
    }

    public void Stop(bool withChildren = true, StopBehaviour behaviour = StopBehaviour.StopEmitting)
    {
        if (withChildren)
        {
            foreach (var member in Family)
                member.Stop(withChildren: false, behaviour);
            return;
        }

        _isEmitting = false;
        _wasStopped = true;
        if (behaviour == StopBehaviour.Clear)
            _count = 0;
    }

    /// <summary>Adds particles at once, as far as there is room. Even with none, it runs and will report its stop.</summary>
    public void Emit(int count)
    {
        if (TryRun())
            Spawn(count, Transform.Position, 0);
    }

    /// <summary>Replaces all particles. Dead ones keep their room until the end of the frame.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        if (!TryRun())
            return;

        _count = Math.Clamp(MaxParticles, 0, particles.Length);
        Reserve(_count);
        particles[.._count].CopyTo(_particles);
    }

    /// <summary>Leaves the simulation if there is nothing left to do.</summary>
    internal bool TryRetire()
    {
        if (_owesReport && IsAnyOfFamilyAlive())
            return false;

        _isRunning = false;
        Trade([]);
        return true;
    }

    internal void ReportStopped()
    {
        // An earlier handler of this frame may have disabled it, or played it again.
        if (!_owesReport || _isRunning)
            return;

        _owesReport = false;
        try
        {
            Stopped?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }

        if (_isRunning)
            return;
        if (WhenStopped == StopAction.Destroy)
            Object.Destroy();
        else if (WhenStopped == StopAction.Deactivate)
            Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop(withChildren: false, StopBehaviour.Clear);
        _owesReport = false;
    }

    private bool TryRun()
    {
        if (!IsActiveAndEnabled)
            return false;

        _wasStopped = false;
        _owesReport = true;
        if (!_isRunning)
        {
            _isRunning = true;
            _random = new ParticleRandom(Rng.NextSeed());
            ParticleSimulation.Add(this);
        }

        return true;
    }

    private bool IsAnyOfFamilyAlive()
    {
        if (IsAlive)
            return true;

        foreach (var member in Family)
        {
            if (member.IsAlive)
                return true;
        }

        return false;
    }

    private void Reserve(int count)
    {
        if (count > _particles.Length)
            Trade(ArrayPool<Particle>.Shared.Rent(count));
    }

    /// <summary>Most emitters live for less than a second, so their arrays are borrowed.</summary>
    private void Trade(Particle[] next)
    {
        _particles.AsSpan(0, Math.Min(_particles.Length, next.Length)).CopyTo(next);
        ArrayPool<Particle>.Shared.Return(_particles);
        _particles = next;
    }
}
