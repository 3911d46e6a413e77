namespace Velmoria.Presentation;

/// <summary>Tints some renderers with one pure colour, picked by chance.</summary>
public sealed class ColorizeRandomHue : Component
{
    [Authored] private Renderer[] _renderers = [];

    protected override void OnStarted()
    {
        var color = new Color(1f, 0f, 0f).WithHue(Rng.Value);
        foreach (var renderer in _renderers)
            renderer.OwnMaterial.Color = color;
    }
}
