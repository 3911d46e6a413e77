namespace Velmoria.Presentation;

/// <summary>Draws a sprite once with each of several materials.</summary>
public sealed class SpriteRendererMultipleMaterialsHandler : Component
{
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Material[] _materials = [];

    protected override void OnStarted() => _sr.SetMaterials(_materials);
}
