/*
 * Launches the engine on a host, advances it one frame per call and tears it down at the end.
 * Launch hands out the instance only once Start has succeeded; after that the host calls Frame
 * repeatedly, SetFocus when focus changes, and Dispose to quit. The instance itself holds little:
 * the game's state lives in static classes such as App, Scene and ComponentLoops, which Start
 * resets and fills, so two runtimes at once would overwrite each other.
 */
using System.Diagnostics;
using System.Reflection;

namespace Velmoria.Engine;

/// <summary>
/// The engine, launched on a host. A process runs one at a time. The order of a launch and of a frame is decided here.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly MainThreadContext _context = new();
    private readonly CollectionPacing _collections = new();
    /// <summary>
    /// Captured before Start installs the engine's context, so that Dispose or a failed launch can
    /// give the caller its own back.
    /// </summary>
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly IHost _host;
    private bool _hasQuit;
    private bool _hasCompacted;

    private Runtime(IHost host) => _host = host;

    public static Runtime Launch(IHost host, LaunchOptions options)
    {
        var runtime = new Runtime(host);
        try
        {
            runtime.Start(options);
            return runtime;
        }
        catch
        {
            // The caller gets no runtime to dispose when Start throws, so the context is restored
            // here.
            SynchronizationContext.SetSynchronizationContext(runtime._outerContext);
            throw;
        }
    }

    public void Frame()
    {
        long start = Stopwatch.GetTimestamp();
        SynchronizationContext.SetSynchronizationContext(_context);
        // Time spent between frames belongs to the host, so no phase is charged for it.
        FrameProfile.SkipPhase();
        Scene.ReloadIfRequested();
        Time.BeginFrame(_host.Clock.NextFrame());

        Input.Step();
        _host.Files.BeginFrame();
        _context.RunPosted();
        ComponentLoops.StartPending();
        FrameProfile.EndPhase("input and continuations");
        // May run several times in one frame; the profile adds up the repeats under the same phase
        // names.
        while (Time.NextPhysicsStep())
            PhysicsStep();
        Physics.World.Interpolate();
        FrameProfile.EndPhase("interpolation");

        UIInput.Step();
        FrameProfile.EndPhase("interface input");
        ComponentLoops.Run(ComponentCall.OnFrame);
        ComponentLoops.StartPending();
        FrameProfile.EndPhase("OnFrame");
        RoutineScheduler.RunFrame();
        FrameProfile.EndPhase("routines");
        ComponentLoops.Run(ComponentCall.OnAnimate);
        FrameProfile.EndPhase("animators");
        ComponentLoops.Run(ComponentCall.OnLateFrame);
        ComponentLoops.StartPending();
        FrameProfile.EndPhase("OnLateFrame");
        ParticleSimulation.Step();
        FrameProfile.EndPhase("particles");
        Destruction.Run();
        FrameProfile.EndPhase("destruction");
        Mixer.Step(Time.RealDelta);
        Canvases.Step();
        FrameProfile.EndPhase("sound and canvases");
        if (Graphics.DrawFrame() && !_hasCompacted)
            CompactMemory();
        FrameProfile.EndPhase("drawing");
        RoutineScheduler.Resume(WaitKind.EndOfFrame);
        FrameProfile.EndPhase("end-of-frame waits");
        // Measured from the top of the frame, drawing included. With a megabyte allocated, a 12 ms
        // frame exceeds the 8 ms limit and puts the collection off, three times in a row at most;
        // the fourth such frame collects anyway.
        _collections.EndFrame(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        FrameProfile.EndPhase("collecting");
    }

    /// <summary>Tells the game that its window gained or lost the focus. Losing it is an application pause.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (App.HasFocus == hasFocus)
            return;

        // Set before the calls, so that components reading App.HasFocus see the new value.
        App.HasFocus = hasFocus;
        foreach (var component in ActiveComponents())
            component.NotifyFocus(hasFocus);
    }

    /// <summary>Quits: tells the game, then tears everything down.</summary>
    public void Dispose()
    {
        if (_hasQuit)
            return;

        // Set before any handler runs, so a handler that disposes the runtime again returns at
        // once.
        _hasQuit = true;
        foreach (var component in ActiveComponents())
            component.Call(ComponentCall.OnApplicationQuit);
        App.RaiseQuitting();
        Scene.Unload(keepPersistent: false);
        // Follows the quit calls and the unload, so that files they write are drained too.
        _host.Files.Drain();
        Mixer.Quit();
        Graphics.Quit();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private static void PhysicsStep()
    {
        Physics.World.BeginStep();
        FrameProfile.EndPhase("physics: poses");
        ComponentLoops.Run(ComponentCall.OnPhysicsStep);
        ComponentLoops.StartPending();
        FrameProfile.EndPhase("OnPhysicsStep");
        Physics.World.Step();
        RoutineScheduler.Resume(WaitKind.PhysicsStep);
        FrameProfile.EndPhase("physics waits");
    }

    /// <summary>
    /// Loading leaves the large-object heap full of holes, and the first drawn frame has just let go of the atlas pages'
    /// copies. One compacting collection, before the player can do anything, gives that memory back for good.
    /// </summary>
    private void CompactMemory()
    {
        _hasCompacted = true;
        // Applies to the next blocking full collection only, hence set right before it.
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Copied into a list, so handlers may add or remove components during the loop. Equal orders
    /// keep the sequence in which the scene found them.
    /// </summary>
    private static List<Component> ActiveComponents() =>
        [.. Scene.FindAll<Component>().Where(component => component.Object.IsActive).OrderBy(component => component.Kind.Order)];

    private void Start(LaunchOptions options)
    {
        Assembly[] assemblies = [typeof(Runtime).Assembly, .. options.Assemblies];
        // Must precede the assignments below: it would set App.Host and Log.Sink back to null.
        StaticState.Reset(assemblies);
        SynchronizationContext.SetSynchronizationContext(_context);
        App.Host = _host;
        Log.Sink = _host.Log;
        Rng.Seed(_host.Seed);
        ComponentLoops.Launch();
        Graphics.Launch(_host.GraphicsDevice);
        Input.Launch(_host.Input);
        Mixer.Launch(_host.Audio);

        var content = new ContentLoader(options.Content, assemblies);
        Content.Launch(content);
        if (options.OnlyCheckContent)
        {
            // Leaves before the error test, so mistakes don't throw here, and neither hooks nor a
            // scene run.
            content.CheckEverything();
            return;
        }

        if (content.Errors.Count > 0)
            throw new ContentException(content.Errors);

        UIInput.Launch();
        // A hook that throws is only logged, and the scene still loads.
        StaticState.RunLaunchHooks(assemblies);
        if (content.SceneTemplate is { } scene)
            Scene.Load(scene);
    }
}
