namespace Velmoria.Engine;

/// <summary>Draws a sprite at its object. A sprite that has frames and a frame rate plays by itself.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Further materials: the sprite is drawn again with each of them.</summary>
    [Authored] private Material[] _extraMaterials = [];

    [Authored, ShortForm] private Sprite? _sprite;

    /// <summary>Raised after another sprite is set, with this renderer; not when a sprite's own frames play.</summary>
    public event Action<SpriteRenderer>? SpriteChanged;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value)
                return;

            _sprite = value;
            SpriteChanged?.Invoke(this);
        }
    }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>When set, the sprite is nine-sliced to this size in local units.</summary>
    [Authored] public Vector2? Size { get; set; }

    public override Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected internal override bool HasAccents => Sprite is { HasAccents: true };

    private Rect LocalBounds => (Sprite, Size) switch
    {
        (null, _) => default,
        (_, { } size) => Rect.FromCorners(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size),
        _ => Sprite.Bounds,
    };

    /// <summary>Draws the sprite once with each of these materials, in order.</summary>
    public void SetMaterials(IReadOnlyList<Material> materials)
    {
        Material = materials.Count > 0 ? materials[0] : null;
        _extraMaterials = [.. materials.Skip(1)];
    }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;

        // Each renderer runs on its own phase, so that a flock does not beat in unison.
        Sprite frame = Sprite.FrameAt(Time.Elapsed + InstanceId % 64 * 0.137);
        int firstVertex = list.Vertices.Length;
        Draw(list, frame, Material);
        foreach (Material material in _extraMaterials)
            Draw(list, frame, material);
        list.TransformFrom(firstVertex, Transform.LocalToWorld);
    }

    private void Draw(DrawList list, Sprite frame, Material? material)
    {
        list.Use(material, frame.Texture, Values);
        if (Size is not null)
        {
            list.AddSliced(frame, LocalBounds, 1 / frame.PixelsPerUnit, Color);
            return;
        }

        var size = new Vector2(frame.Width, frame.Height);
        Vector2 margin = new Vector2(material?.Shader.Margin ?? 0) / size;
        list.AddQuad(Grow(frame.Bounds, margin), Grow(frame.Uv, margin), Grow(new Rect(0, 0, 1, 1), margin), Color);
    }

    private static Rect Grow(Rect rect, Vector2 share) =>
        Rect.FromCorners(rect.Min - rect.Size * share, rect.Max + rect.Size * share);
}
