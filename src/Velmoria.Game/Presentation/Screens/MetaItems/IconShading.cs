/*
 * Keeps the grey and outline switches as numbers in a material cloned for this image, so other
 * users of the source material are unaffected.
 */
namespace Velmoria.Presentation;

/// <summary>Greys out and outlines its image, through a material of its own.</summary>
public sealed class IconShading : Component
{
    private static readonly ShaderKey Grayscale = "_Grayscale";
    private static readonly ShaderKey OutlineSize = "_OutlineSize";

    [Authored] private Image _image = null!;

    private Material? _iconCopyMaterial;

    public bool IsGrayscale
    {
        get => Values.GetFloat(Grayscale) > 0f;
        set => Values.Set(Grayscale, value ? 1f : 0f);
    }

    public bool IsOutlined
    {
        get => Values.GetFloat(OutlineSize) > 0f;
        set => Values.Set(OutlineSize, value ? 1f : 0f);
    }

    /// <summary>
    /// The first access, even a mere read, makes the clone and assigns it to the image; later ones
    /// reuse it.
    /// </summary>
    private ShaderValues Values => (_iconCopyMaterial ??= _image.Material = (_image.Material ?? Material.Default).Clone()).Values;

    protected override void OnDestroyed() => _iconCopyMaterial?.Destroy();
}
