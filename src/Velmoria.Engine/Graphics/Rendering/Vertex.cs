using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>A corner of a quad.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector2 position, Vector2 uv, Color32 color, Vector2 local = default)
{
    public Vector2 Position = position;

    /// <summary>Where in the texture, with (0, 0) at its bottom left.</summary>
    public Vector2 Uv = uv;

    /// <summary>Where in the sprite or widget, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Local = local;

    public Color32 Color = color;
}
