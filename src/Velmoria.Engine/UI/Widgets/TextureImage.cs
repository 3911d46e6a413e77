namespace Velmoria.Engine;

/// <summary>Shows a whole texture, such as one that a camera draws into.</summary>
public class TextureImage : Widget
{
    [Authored, ShortForm] private Texture? _texture;

    /// <summary>The part that is shown, as shares of the whole.</summary>
    [Authored] private Rect _uv = new(0f, 0f, 1f, 1f);

    public Texture? Texture
    {
        get => _texture;
        set => SetMeshValue(ref _texture, value);
    }

    public Rect Uv
    {
        get => _uv;
        set => SetMeshValue(ref _uv, value);
    }

    protected override void BuildMesh(DrawList mesh)
    {
        mesh.Use(Material, _texture);
        mesh.AddQuad(Rect.Area, _uv, Color);
    }
}
