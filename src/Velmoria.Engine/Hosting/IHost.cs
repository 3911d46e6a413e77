namespace Velmoria.Engine;

/// <summary>Everything outside the game. The game never asks which host it is on.</summary>
public interface IHost
{
    IClock Clock { get; }

    /// <summary>With none, nothing is drawn.</summary>
    IGraphicsDevice? GraphicsDevice { get; }

    /// <summary>With none, the game runs silent and playback still advances.</summary>
    IAudioOutput? Audio { get; }

    IWindow Window { get; }

    IInputSource Input { get; }

    /// <summary>With none, only content that uses no online service can run.</summary>
    IOnlineServices? Online { get; }

    /// <summary>Where saves, settings and the log go.</summary>
    string DataFolder { get; }

    /// <summary>Seeds <see cref="Rng"/> at launch.</summary>
    int Seed { get; }

    ILogSink Log { get; }

    /// <summary>Writes the saves. Off the main thread wherever a frame must not wait for the disk.</summary>
    IFileWriter Files { get; }
}
