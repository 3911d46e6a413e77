/*
 * Streams quads to the card and draws ranges of them. Upload replaces the contents of the vertex
 * buffer, and of the value buffer if there are values; each Draw then points the attributes at its
 * own part of them. The index buffer holds the same pattern for every quad, so it is refilled only
 * when an upload has more quads than it covers.
 */
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>The buffers that quads are streamed through: one of vertices, and one of their shader values.</summary>
internal sealed unsafe class GlQuads
{
    /// <summary>
    /// Attributes 0 to 3 belong to the vertex itself, and the shader values follow from here.
    /// </summary>
    private const uint FirstValueAttribute = 4;

    private readonly GL _gl;
    private readonly uint _vertices;
    private readonly uint _values;
    private int _indexedQuads;
    /// <summary>
    /// How many value attributes the last draw left switched on.
    /// </summary>
    private int _enabledVectors;

    public GlQuads(GL gl)
    {
        _gl = gl;
        _vertices = gl.GenBuffer();
        _values = gl.GenBuffer();
        // The vertex array must be bound before the index buffer, as it is what remembers that
        // binding.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        for (uint attribute = 0; attribute < FirstValueAttribute; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<float> values)
    {
        IndexAtLeast(vertices.Length / 4);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (values.IsEmpty)
            return;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _values);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StreamDraw);
    }

    /// <summary>A vertex's values differ in size between calls, so each points the attributes at its own range.</summary>
    public void Draw(in DrawCall call)
    {
        // The indices count from zero, so the range is chosen by moving where the attributes
        // start.
        PointAtVertices(call.FirstQuad * 4);
        PointAtValues(call.FirstVertexValue, call.Pass.VertexVectors);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)call.QuadCount * 6, DrawElementsType.UnsignedInt, null);
    }

    private void PointAtVertices(int firstVertex)
    {
        uint stride = (uint)sizeof(Vertex);
        // Not an address but a byte offset into the bound buffer, in the pointer form that OpenGL
        // takes. Three pairs of floats lie at bytes 0, 8 and 16 of a vertex, then four bytes at 24
        // that are scaled to 0 to 1.
        Vertex* first = (Vertex*)(nint)(firstVertex * stride);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        for (uint pair = 0; pair < 3; pair++)
            _gl.VertexAttribPointer(pair, 2, VertexAttribPointerType.Float, false, stride, (Vector2*)first + pair);
        _gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, (Vector2*)first + 3);
    }

    /// <summary>
    /// The first value is counted in floats. With two vectors and a first value of 8, the stride is
    /// 32 bytes, and attributes 4 and 5 start at bytes 32 and 48.
    /// </summary>
    private void PointAtValues(int firstValue, int vectors)
    {
        uint stride = (uint)(vectors * sizeof(Vector4));
        Vector4* first = (Vector4*)(nint)(firstValue * sizeof(float));
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _values);
        for (uint i = 0; i < vectors; i++)
        {
            _gl.EnableVertexAttribArray(FirstValueAttribute + i);
            _gl.VertexAttribPointer(FirstValueAttribute + i, 4, VertexAttribPointerType.Float, false, stride, first + i);
        }
        // Going from three vectors to one switches off attributes 5 and 6, which would otherwise
        // still read at the old call's layout.
        for (int i = vectors; i < _enabledVectors; i++)
            _gl.DisableVertexAttribArray(FirstValueAttribute + (uint)i);
        _enabledVectors = vectors;
    }

    private void IndexAtLeast(int quads)
    {
        if (quads <= _indexedQuads)
            return;

        // Doubling keeps slowly growing uploads from refilling it each time: 5000 quads make room
        // for 10000, and 10 for 4096.
        _indexedQuads = Math.Max(quads * 2, 4096);
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[_indexedQuads * 6];
        // Two triangles share corners 0 and 2 of each quad. Index 8 falls in quad 1 at place 2,
        // giving 4 + 2 = 6, and that quad's six are 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
