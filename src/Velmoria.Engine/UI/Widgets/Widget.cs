namespace Velmoria.Engine;

/// <summary>
/// Something drawn in a rectangle; an object has at most one. Its mesh is kept until it changes and is shown again.
/// </summary>
public abstract class Widget : LayoutComponent
{
    [Authored] private Color _color = Color.White;
    [Authored] private Material? _material;

    private DrawList? _mesh;
    private Rect _meshArea;
    private float? _pixelGrid;
    private bool _isMeshDirty = true;

    public Color Color
    {
        get => _color;
        set => SetMeshValue(ref _color, value);
    }

    public Material? Material
    {
        get => _material;
        set => SetMeshValue(ref _material, value);
    }

    /// <summary>Whether pointers hit it, rather than pass through it. Its colour makes no difference.</summary>
    [Authored] public bool BlocksPointer { get; set; } = true;

    /// <summary>Multiplies the finished mesh. A control shows its state with it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether its corners are rounded to whole pixels on an overlay, to keep edges crisp.</summary>
    protected internal virtual bool SnapsToPixels => false;

    /// <summary>Has the mesh rebuilt before it is next drawn.</summary>
    public void SetMeshDirty() => _isMeshDirty = true;

    internal DrawList CurrentMesh(float? pixelGrid)
    {
        SetMeshValue(ref _pixelGrid, pixelGrid);
        OnDrawing();
        _mesh ??= new DrawList();
        if (_isMeshDirty || _meshArea != Rect.Area)
        {
            _mesh.Clear();
            BuildMesh(_mesh);
            (_isMeshDirty, _meshArea) = (false, Rect.Area);
        }

        return _mesh;
    }

    /// <summary>Fills an empty list, in the rectangle's own space and with <see cref="Color"/> applied.</summary>
    protected abstract void BuildMesh(DrawList mesh);

    /// <summary>Called each time it is about to be drawn: the last chance to mark the mesh dirty.</summary>
    protected virtual void OnDrawing()
    {
    }

    /// <summary>On an overlay, the nearest length that is a whole number of screen pixels.</summary>
    protected float WholePixels(float length) =>
        _pixelGrid is { } grid ? MathF.Max(1f, MathF.Round(length * grid)) / grid : length;

    protected void SetMeshValue<T>(ref T setting, T value)
    {
        _isMeshDirty |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
