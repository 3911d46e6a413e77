namespace Velmoria.Engine;

/// <summary>Rich text that fills a rectangle of a canvas.</summary>
public sealed class Label : Widget, ILabel, ILayoutSource
{
    private readonly TextMesh _mesh = new();

    public Label() => BlocksPointer = false;

    public event Action? MeshRebuilt;

    [Authored, ShortForm] public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Canvas units.</summary>
    [Authored] public float FontSize { get; set => Change(ref field, value); } = 16f;

    /// <summary>Text that does not fit shrinks as far as this. Zero keeps the size.</summary>
    [Authored] public float MinFontSize { get; set => Change(ref field, value); }

    [Authored] public TextStyle? Style { get; set => Change(ref field, value); }
    [Authored] public TextGradient? Gradient { get; set => Change(ref field, value); }
    [Authored] public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;
    [Authored] public bool Bold { get; set => Change(ref field, value); }
    [Authored] public bool Uppercase { get; set => Change(ref field, value); }
    [Authored] public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Whether text that does not fit is cut short. Otherwise it sticks out.</summary>
    [Authored] public bool Ellipsis { get; set => Change(ref field, value); }

    /// <summary>Whether tags are obeyed. Switch it off for text that players wrote.</summary>
    [Authored] public bool RichText { get; set => Change(ref field, value); } = true;

    /// <summary>Multiplies the distance between lines.</summary>
    [Authored] public float LineSpacing { get; set => Change(ref field, value); } = 1f;

    public int VisibleCharacters
    {
        get;
        set
        {
            field = value;
            SetMeshDirty();
        }
    } = int.MaxValue;

    public TextMesh Mesh
    {
        get
        {
            if (_mesh.Update(Text, Format, Rect.Area))
            {
                MeshRebuilt?.Invoke();
                TextChanges.Raise(this);
            }
            return _mesh;
        }
    }

    /// <summary>Whether the text sticks out of the rectangle, had to split a word, or was cut short.</summary>
    public bool Overflows => Mesh.Overflows;

    internal TextFormat Format => new(Style ?? TextSettings.Current.Style, FontSize)
    {
        MinFontSize = MinFontSize,
        Gradient = Gradient,
        Align = Align,
        Bold = Bold,
        Uppercase = Uppercase,
        Wrap = Wrap,
        Ellipsis = Ellipsis,
        RichText = RichText,
        LineSpacing = LineSpacing,
    };

    public Vector2 PreferredSize(float width = float.PositiveInfinity) => TextMesh.Measure(Text, Format, width);

    public LayoutSize Measure(Axis axis) =>
        new(0, axis == Axis.Horizontal ? PreferredSize().X : PreferredSize(Rect.Area.Width).Y);

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Rect.TryScreenToLocal(screenPoint, out var point) ? Mesh.LinkAt(point) : null;

    public void CommitVertices() => SetMeshDirty();

    public void RebuildMesh()
    {
        _mesh.Invalidate();
        SetMeshDirty();
        _ = Mesh;
    }

    internal void Invalidate()
    {
        SetMeshDirty();
        SetLayoutDirty();
    }

    protected override void BuildMesh(DrawList mesh) => new TextPainter(mesh, Mesh, Color, VisibleCharacters).Paint();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }
}
