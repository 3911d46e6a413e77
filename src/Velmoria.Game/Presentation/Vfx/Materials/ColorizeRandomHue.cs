namespace Velmoria.Presentation;

/// <summary>Tints some renderers with one pure colour, picked by chance.</summary>
public sealed class ColorizeRandomHue : Component
{
    [Authored] private Renderer[] _renderers = [];

    protected override void OnStarted()
    {
        var color = Color.FromHsv(Rng.Value, 1f, 1f);
        foreach (var renderer in _renderers)
            renderer.OwnMaterial.Color = color;
    }
}
