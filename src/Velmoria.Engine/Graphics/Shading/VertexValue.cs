namespace Velmoria.Engine;

/// <summary>A shader value that travels with the vertices: <paramref name="Size"/> floats at an offset within each.</summary>
internal readonly record struct VertexValue(ShaderKey Key, int Offset, int Size, Vector4 Default);
