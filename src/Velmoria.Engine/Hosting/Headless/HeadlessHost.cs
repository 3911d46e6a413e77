namespace Velmoria.Engine;

/// <summary>A host with no display, a stepped clock, injected input and silent audio. The same seed gives the same run.</summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1) : IHost
{
    public SteppedClock Clock { get; } = new(firstTick: unchecked(seed * 1_000_003));

    public HeadlessWindow Window { get; } = new();

    public InjectedInput Input { get; } = new();

    public string DataFolder { get; } = dataFolder;

    public int Seed { get; } = seed;

    /// <summary>Set before the launch, to draw after all.</summary>
    public IGraphicsDevice? GraphicsDevice { get; set; }

    /// <summary>Set before the launch, to be heard after all.</summary>
    public IAudioOutput? Audio { get; set; }

    /// <summary>Set before the launch, for a scene that uses them.</summary>
    public IOnlineServices? Online { get; set; }

    public MemoryLog Log { get; } = new();

    /// <summary>By default in the call, as a test expects; a threaded one in step keeps runs repeatable.</summary>
    public IFileWriter Files { get; set; } = new ImmediateFileWriter();

    IClock IHost.Clock => Clock;

    IWindow IHost.Window => Window;

    IInputSource IHost.Input => Input;

    ILogSink IHost.Log => Log;
}
