using System.Reflection;

namespace Velmoria.Engine;

/// <summary>What to run on a host.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// The game's code, beside the engine's: where content finds its types, and whose statics and hooks a launch takes.
    /// </summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>
    /// The assets, templates, scene and strings. A mistake makes the launch throw <see cref="ContentException"/>.
    /// </summary>
    public ContentSource Content { get; init; } = ContentSource.Empty;

    /// <summary>Checks all of the content and starts nothing. Mistakes are left in <see cref="ContentLoader.Errors"/>.</summary>
    public bool OnlyCheckContent { get; init; }
}
