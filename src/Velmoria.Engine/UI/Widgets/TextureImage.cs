namespace Velmoria.Engine;

/// <summary>Shows a whole texture, such as one that a camera draws into.</summary>
public class TextureImage : Widget
{
    [Authored, ShortForm] private Texture? _texture;

    /// <summary>The part that is shown, as shares of the whole.</summary>
    [Authored] private Rect _uv = new(0f, 0f, 1f, 1f);

    protected override void BuildMesh(DrawList mesh)
    {
        mesh.Use(Material, _texture);
        mesh.AddQuad(Rect.Area, _uv, Color);
    }
}
