namespace Velmoria.Dev;

/// <summary>The engine with no content, on which each frame is one physics step.</summary>
internal sealed class EmptyRun : IDisposable
{
    private readonly HeadlessHost _host = new(Directory.CreateTempSubdirectory("velmoria-bench-").FullName);

    public EmptyRun()
    {
        _host.Clock.FrameTime = 0.02;
        Runtime = Runtime.Launch(_host, new LaunchOptions());
    }

    public Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_host.DataFolder, recursive: true);
        if (_host.Log.Errors.Count > 0)
            throw new InvalidOperationException($"The benchmark logged an error: {_host.Log.Errors[0]}");
    }
}
