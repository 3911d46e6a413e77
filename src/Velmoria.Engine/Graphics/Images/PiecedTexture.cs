namespace Velmoria.Engine;

/// <summary>
/// A texture made of pieces placed at corners, each of which keeps its own pixels. A device reads it row by row straight from
/// the pieces, so a CPU copy of the whole texture is painted only for a reader of <see cref="Texture.Pixels"/>.
/// </summary>
/// <typeparam name="TPiece">What is placed: a sprite's image, a glyph.</typeparam>
internal abstract class PiecedTexture<TPiece> : Texture
{
    private readonly List<(Int2 Corner, TPiece Piece)> _placed = [];

    private protected PiecedTexture(int width, int height, TextureFilter filter)
        : base(width, height, filter)
    {
    }

    private protected void PlacePiece(Int2 corner, TPiece piece)
    {
        _placed.Add((corner, piece));
        if (HoldsPixels)
            PaintRows(Pixels, 0, Height, corner, piece);
        Apply();
    }

    /// <summary>Paints the piece's rows that lie from one row of the texture up to another, into pixels that start at the first.</summary>
    private protected abstract void PaintRows(Span<Color32> pixels, int firstRow, int endRow, Int2 corner, TPiece piece);

    private protected override Color32[] CreatePixels()
    {
        var pixels = new Color32[Width * Height];
        foreach ((Int2 corner, TPiece piece) in _placed)
            PaintRows(pixels, 0, Height, corner, piece);
        return pixels;
    }

    private protected override void CopyRows(int firstRow, Span<Color32> rows)
    {
        if (HoldsPixels)
        {
            base.CopyRows(firstRow, rows);
            return;
        }

        rows.Clear();
        int endRow = firstRow + rows.Length / Width;
        foreach ((Int2 corner, TPiece piece) in _placed)
            PaintRows(rows, firstRow, endRow, corner, piece);
    }
}
