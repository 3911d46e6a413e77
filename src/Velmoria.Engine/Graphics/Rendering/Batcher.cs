/*
 * Walks a draw list's runs in order, settles the texture of each, skips those that would show
 * nothing, and merges neighbours that look alike into one draw call. Calls and per-vertex shader
 * values gather in buffers that are reused between submissions. Submit fills both before Flush
 * uploads the vertices and values once and then issues the calls, so a call refers to its data by
 * index.
 */
using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>Turns a draw list into as few draw calls as its order allows.</summary>
internal sealed class Batcher(IGraphicsDevice device)
{
    private readonly List<DrawCall> _calls = [];
    private float[] _vertexValues = new float[4096];
    private int _vertexValueCount;

    /// <summary>Draws the list so that the view fills the device's target, and returns the number of calls.</summary>
    public int Submit(DrawList list, Rect view, Int2 targetSize, int pass = 0, bool glowOnly = false)
    {
        if (list.Runs.Count == 0)
            return 0;

        // Maps the view to -1 to 1. With a view 4 wide centred on x = 10, a vertex at 12 lands on
        // (12 - 10) * 2 / 4 = 1.
        Matrix3x2 projection = Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(new Vector2(2) / view.Size);
        Matrix3x2 toPixels = Matrix3x2.CreateTranslation(-view.Min)
            * Matrix3x2.CreateScale((Vector2)targetSize / view.Size);
        _vertexValueCount = 0;
        foreach (ref DrawList.Run run in CollectionsMarshal.AsSpan(list.Runs))
        {
            Material material = run.Material ?? Material.Default;
            Texture? texture = ChooseTexture(run, material, out bool stretches);
            if (glowOnly)
                texture = GlowOf(texture, material);
            if (texture is null || LeavesTargetAsItIs(material, material.Shader.Passes[pass], texture))
                continue;

            // FirstVertexValue is read here before Add writes this run's values, so it marks where
            // they begin.
            Add(new DrawCall(material, material.Shader.Passes[pass], texture, run.Values)
            {
                Projection = projection,
                Scissor = run.Clip?.Transformed(toPixels),
                FirstQuad = run.FirstQuad,
                QuadCount = run.QuadCount,
                FirstVertexValue = _vertexValueCount,
                StretchesTexture = stretches,
            });
        }
        return Flush(list);
    }

    private static Texture ChooseTexture(in DrawList.Run run, Material material, out bool stretches)
    {
        Texture texture = run.Values?.GetTexture(ShaderKey.MainTexture) ?? run.Texture ?? material.MainTexture ?? Texture.White;
        // A texture that shares its storage with the run's, such as one from WithFilter, still
        // fits the quads' coordinates and does not count as swapped.
        stretches = run.Texture is not null && texture.Storage != run.Texture.Storage;
        return texture;
    }

    /// <summary>
    /// Null makes Submit skip the run. Accents are read from the storage because a WithFilter
    /// texture does not carry them itself.
    /// </summary>
    private static Texture? GlowOf(Texture texture, Material material) => material.Glow switch
    {
        GlowMode.Full => texture,
        GlowMode.Accents => texture.Storage.Accents,
        _ => null,
    };

    /// <summary>
    /// Drawing a texture that is clear all over with a shader that paints only its texture changes nothing, yet a software
    /// driver still pays for every pixel: a camera that saw nothing is then shown for free.
    /// </summary>
    private static bool LeavesTargetAsItIs(Material material, ShaderPass pass, Texture texture) =>
        texture is RenderTexture { IsBlank: true }
        && material.Shader.PaintsOnlyTexture
        && (material.Blend ?? pass.Blend) is (BlendMode.Alpha or BlendMode.Additive or BlendMode.Premultiplied);

    /// <summary>
    /// A merged call is a single range of quads, so a skipped run in between prevents joining:
    /// quads 0 to 3 join a run starting at 4, not one starting at 6.
    /// </summary>
    private static bool CanJoin(in DrawCall last, in DrawCall next) =>
        last.Material == next.Material
        && last.FirstQuad + last.QuadCount == next.FirstQuad
        && last.Texture.SamplesLike(next.Texture)
        && last.StretchesTexture == next.StretchesTexture
        && last.Scissor == next.Scissor
        && ShaderValues.Agree(last.Values, next.Values, next.Material.Shader.Uniforms);

    private void Add(in DrawCall call)
    {
        // Written even when the call is then merged, so its values directly follow those of the
        // call it joins.
        WriteVertexValues(call);
        Span<DrawCall> calls = CollectionsMarshal.AsSpan(_calls);
        if (calls.Length > 0 && CanJoin(calls[^1], call))
            calls[^1].QuadCount += call.QuadCount;
        else
            _calls.Add(call);
    }

    private void WriteVertexValues(in DrawCall call)
    {
        Shader shader = call.Material.Shader;
        int stride = shader.VertexStride;
        if (stride == 0)
            return;

        int first = _vertexValueCount;
        // Four vertices to a quad: a stride of 3 and 2 quads take 24 floats.
        _vertexValueCount += stride * call.QuadCount * 4;
        if (_vertexValueCount > _vertexValues.Length)
            Array.Resize(ref _vertexValues, _vertexValueCount * 2);

        // Sliced only after the resize, which may have replaced the array. The first vertex is
        // filled here, then copied to the run's others.
        Span<float> values = _vertexValues.AsSpan(first, stride);
        foreach (VertexValue declared in shader.VertexValues)
        {
            Vector4 value = call.TryGet(declared.Key, out Vector4 found) ? found : declared.Default;
            for (int i = 0; i < declared.Size; i++)
                values[declared.Offset + i] = value[i];
        }
        for (int offset = first + stride; offset < _vertexValueCount; offset += stride)
            values.CopyTo(_vertexValues.AsSpan(offset));
    }

    private int Flush(DrawList list)
    {
        int count = _calls.Count;
        try
        {
            device.Upload(list.Vertices, _vertexValues.AsSpan(0, _vertexValueCount));
            foreach (ref DrawCall call in CollectionsMarshal.AsSpan(_calls))
                device.Draw(call);
        }
        finally
        {
            // Cleared even if the device throws, or the next submission would draw these calls
            // again.
            _calls.Clear();
        }
        return count;
    }
}
