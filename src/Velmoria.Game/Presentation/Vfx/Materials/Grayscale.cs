namespace Velmoria.Presentation;

/// <summary>Drains the colour from a renderer.</summary>
public sealed class Grayscale : Component
{
    private static readonly ShaderKey Key = "_Grayscale";

    [Authored] private Renderer _rend = null!;

    /// <summary>From 0 to 1.</summary>
    [Authored] public float Strength { get; set; }

    protected override void OnFrame() => _rend.Values.Set(Key, Strength);
}
