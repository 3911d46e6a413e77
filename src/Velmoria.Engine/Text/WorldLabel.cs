namespace Velmoria.Engine;

/// <summary>Rich text in the world, hung from its object by its alignment. Any number of them share a draw call.</summary>
public sealed class WorldLabel : Renderer, ILabel
{
    private readonly TextMesh _mesh = new();

    public WorldLabel() => SortingLayer = SortingLayer.Interface;

    public event Action? MeshRebuilt;

    [Authored, ShortForm] public string Text { get; set; } = "";
    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>World units.</summary>
    [Authored] public float FontSize { get; set; } = 0.06f;

    [Authored] public TextStyle? Style { get; set; }
    [Authored] public TextGradient? Gradient { get; set; }

    /// <summary>Also which point of the text's box sits on the object.</summary>
    [Authored] public TextAlign Align { get; set; } = TextAlign.Center;

    [Authored] public bool Bold { get; set; }

    /// <summary>Lines wrap at this many units. At zero they never do.</summary>
    [Authored] public float Width { get; set; }

    public int VisibleCharacters { get; set; } = int.MaxValue;

    public TextMesh Mesh
    {
        get
        {
            var format = Format;
            if (_mesh.Update(Text, format, new Rect(-Width * format.Across, 0, Width, 0)))
            {
                MeshRebuilt?.Invoke();
                TextChanges.Raise(this);
            }
            return _mesh;
        }
    }

    public override Rect Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    private TextFormat Format => new(Style ?? TextSettings.Current.Style, FontSize)
    {
        Gradient = Gradient,
        Align = Align,
        Bold = Bold,
        Wrap = true,
        RichText = true,
    };

    public Vector2 PreferredSize(float width = float.PositiveInfinity) => TextMesh.Measure(Text, Format, width);

    /// <summary>Has nothing to do: the vertices are read each time they are drawn.</summary>
    public void CommitVertices()
    {
    }

    public void RebuildMesh()
    {
        _mesh.Invalidate();
        _ = Mesh;
    }

    protected internal override void Draw(DrawList list)
    {
        int firstVertex = list.Vertices.Length;
        new TextPainter(list, Mesh, Color, VisibleCharacters).Paint();
        list.TransformFrom(firstVertex, Transform.LocalToWorld);
    }
}
