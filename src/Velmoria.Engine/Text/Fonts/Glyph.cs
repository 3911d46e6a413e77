namespace Velmoria.Engine;

/// <summary>One shape of a typeface. Lengths are in ems, from the pen on the baseline.</summary>
internal sealed class Glyph(Typeface typeface, int index, float advance, Vector2 corner, Int2 texels)
{
    public int Index => index;
    public float Advance => advance;

    /// <summary>The lower left corner of its distance field, which reaches beyond the outline.</summary>
    public Vector2 Corner => corner;

    public Vector2 Size { get; } = new Vector2(texels.X, texels.Y) / GlyphAtlas.TexelsPerEm;
    public Int2 Texels => texels;
    public bool IsBlank => texels.X == 0;

    /// <summary>Made when the glyph is first drawn, so that measuring text stays cheap.</summary>
    public byte[] Distances => field ??= typeface.Rasterise(this);
}
