namespace Velmoria.Engine;

/// <summary>How letters are painted: font, face, outline and shadow. Lengths are in font sizes.</summary>
public sealed class TextStyle : Asset
{
    private static Material? _flatMaterial;

    /// <summary>None means the default font.</summary>
    [Authored] public Font? Font { get; init; }

    [Authored] public bool Bold { get; init; }
    [Authored] public float LetterSpacing { get; init; }

    /// <summary>Multiplies the label's colour.</summary>
    [Authored] public Color Tint { get; init; } = Color.White;

    /// <summary>A row of colours that multiplies each letter from top to bottom. It may be repainted at any time.</summary>
    [Authored] public Texture? Face { get; init; }

    [Authored] public Color Outline { get; init; }

    /// <summary>Together with the shadow's blur, at most 0.15.</summary>
    [Authored] public float OutlineWidth { get; init; } = 0.08f;

    [Authored] public Color Shadow { get; init; }

    /// <summary>With no offset, a blurred shadow is a glow.</summary>
    [Authored] public Vector2 ShadowOffset { get; init; } = new(0, -0.07f);

    [Authored] public float ShadowBlur { get; init; }

    /// <summary>One material paints the faces, outlines and shadows of all styles, so that they batch.</summary>
    internal static Material FlatMaterial => _flatMaterial ??= new Material(Shader.Parse("text")) { Glow = GlowMode.None };

    internal Material FaceMaterial => field ??= Face is null ? FlatMaterial : MaterialWith(Face);

    /// <summary>How far the outline reaches beyond the letters, if there is one.</summary>
    internal float Rim => Outline.A > 0 ? OutlineWidth : 0;

    protected internal override void OnLoaded()
    {
        if (Rim + ShadowBlur > 0.9f * GlyphAtlas.Reach + 1e-4f)
            throw new ContentException("The outline's width and the shadow's blur add up to more than 0.15.");
    }

    private static Material MaterialWith(Texture face)
    {
        var material = new Material(Shader.Parse("text-face")) { Glow = GlowMode.None };
        material.Values.Set("_Face", face.WithFilter(TextureFilter.Bilinear));
        return material;
    }
}
