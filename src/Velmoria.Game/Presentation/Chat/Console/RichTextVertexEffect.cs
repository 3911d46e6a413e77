namespace Velmoria.Presentation;

/// <summary>Animates the characters of a link.</summary>
public abstract class RichTextVertexEffect : Asset
{
    /// <param name="time">Seconds.</param>
    /// <param name="characterOffset">The character's place in the link.</param>
    /// <param name="vertexIndex">Where its vertices begin in the mesh.</param>
    /// <param name="corners">Its four corners, about its centre.</param>
    /// <param name="colors">Their colours.</param>
    public abstract void ModifyVertexes(
        float time, int characterOffset, int vertexIndex, Span<Vector2> corners, Span<Color> colors);
}
