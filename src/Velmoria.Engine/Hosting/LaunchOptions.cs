using System.Reflection;

namespace Velmoria.Engine;

/// <summary>What to run on a host.</summary>
public sealed record LaunchOptions
{
    /// <summary>The game's code, beside the engine's: where content finds its types, and whose statics and hooks a launch takes.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];
}
