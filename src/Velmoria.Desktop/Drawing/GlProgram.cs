/*
 * Compiles a pass's two stages when constructed, and links them at the first Use. Linking also
 * lists the program's active uniforms and sorts them into samplers, texel sizes and plain values.
 * Each Use then makes the program current and fills those lists from the draw call, so the caller
 * can draw straight after. A failure in either step becomes a GraphicsException that names the
 * shader's file and line.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>A compiled shader pass, which feeds its uniforms from a draw call.</summary>
internal sealed unsafe partial class GlProgram
{
    /// <summary>
    /// These three uniforms are set directly in Use, so Note keeps them out of the list of plain
    /// values.
    /// </summary>
    private const string Projection = "quadProjection";
    private const string UvWeights = "quadUvWeights";
    private const string UvOffset = "quadUvOffset";

    private readonly GL _gl;
    private readonly ShaderPass _pass;
    private readonly uint _handle;
    private readonly List<Uniform> _uniforms = [];
    /// <summary>
    /// The index of a sampler here is also its texture unit: Note assigns it, and Use binds by it.
    /// </summary>
    private readonly List<ShaderKey> _samplers = [];
    private readonly List<(int Location, ShaderKey Texture)> _texelSizes = [];
    private bool _isLinked;
    private int _projection;
    private int _uvWeights;
    private int _uvOffset;

    /// <summary>Compiles both stages, which is where a mistake in a shader shows.</summary>
    /// <exception cref="GraphicsException">The pass does not compile.</exception>
    public GlProgram(GL gl, ShaderPass pass)
    {
        _gl = gl;
        _pass = pass;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, pass.VertexSource, pass);
        Attach(ShaderType.FragmentShader, pass.FragmentSource, pass);
    }

    /// <exception cref="GraphicsException">The pass does not link.</exception>
    public void Use(in DrawCall call, GlTextures textures)
    {
        if (!_isLinked)
            Link();

        _gl.UseProgram(_handle);
        Matrix3x2 projection = call.Projection;
        Vector2 scale = call.Material.TextureScale;
        // The six floats lie as three columns of two, which is how OpenGL reads them, so no
        // transposing is asked for.
        _gl.UniformMatrix3x2(_projection, 1, false, &projection.M11);
        // The scale goes into one pair of weights and the other pair stays zero, depending on
        // whether the call stretches its texture.
        _gl.Uniform4(_uvWeights, call.StretchesTexture ? new Vector4(0, 0, scale.X, scale.Y) : new Vector4(scale, 0, 0));
        _gl.Uniform2(_uvOffset, call.Material.TextureOffset);

        // Uniforms keep their values between draws, so a value that this call lacks is set back to
        // the shader's own. Otherwise the previous call's would show through.
        foreach (Uniform uniform in _uniforms)
            Set(uniform, call.TryGet(uniform.Key, out Vector4 value) ? value : uniform.Initial);
        foreach ((int location, ShaderKey texture) in _texelSizes)
            _gl.Uniform4(location, call.GetTexture(texture).TexelSize);
        for (int unit = 0; unit < _samplers.Count; unit++)
            textures.Bind(call.GetTexture(_samplers[unit]), unit);
    }

    /// <summary>
    /// Links at the first draw. Linking takes most of a program's time, and a launch would otherwise wait for every shader that
    /// its content names, though its first frame draws with only some of them.
    /// </summary>
    private void Link()
    {
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Failure(_pass, _gl.GetProgramInfoLog(_handle));

        // Note sets sampler units, and OpenGL applies those to the program in use.
        _gl.UseProgram(_handle);
        _projection = _gl.GetUniformLocation(_handle, Projection);
        _uvWeights = _gl.GetUniformLocation(_handle, UvWeights);
        _uvOffset = _gl.GetUniformLocation(_handle, UvOffset);
        // Only uniforms that the linked program really uses are listed. One of the three fixed
        // ones may be absent; its location is then -1, and setting it does nothing.
        for (uint i = 0; i < _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
            Note(_gl.GetActiveUniform(_handle, i, out _, out UniformType type), type);
        // Set last, so that after a failed link the next Use tries again and throws, instead of
        // drawing.
        _isLinked = true;
    }

    /// <summary>The file's number and the line, as drivers write them: "0:12" or "0(12)".</summary>
    [GeneratedRegex(@"(\d+)[:(](\d+)\)?")]
    private static partial Regex Place();

    /// <summary>
    /// Picks the first line of the log that mentions an error, or else the first line, and swaps
    /// its file number for a name. "ERROR: 1:7" becomes the second of the pass's files followed by
    /// ":7". A number beyond the files leaves the name empty.
    /// </summary>
    private static GraphicsException Failure(ShaderPass pass, string log)
    {
        string[] lines = log.Split('\n', StringSplitOptions.TrimEntries);
        string error = Array.Find(lines, line => line.Contains("error", StringComparison.OrdinalIgnoreCase)) ?? lines[0];
        error = Place().Replace(error, NameFile, count: 1);
        return new GraphicsException(
            $"The shader {pass.Files[0]} does not compile: mend it, or update your graphics driver. ({error})");

        string NameFile(System.Text.RegularExpressions.Match place) =>
            $"{pass.Files.ElementAtOrDefault(int.Parse(place.Groups[1].Value))}:{place.Groups[2]}";
    }

    private void Attach(ShaderType type, string source, ShaderPass pass)
    {
        uint stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        if (_gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
            throw Failure(pass, _gl.GetShaderInfoLog(stage));
        _gl.AttachShader(_handle, stage);
        // An attached stage is only marked for deletion, and lives on until the program lets go of
        // it.
        _gl.DeleteShader(stage);
    }

    private void Note(string name, UniformType type)
    {
        int location = _gl.GetUniformLocation(_handle, name);
        if (type == UniformType.Sampler2D)
        {
            _gl.Uniform1(location, _samplers.Count);
            _samplers.Add(name);
        }
        else if (name.EndsWith(Texture.TexelSizeSuffix, StringComparison.Ordinal))
        {
            // Without its suffix, the name is the key of the texture whose size is wanted.
            _texelSizes.Add((location, name[..^Texture.TexelSizeSuffix.Length]));
        }
        else if (name is not (Projection or UvWeights or UvOffset))
        {
            // Read right after linking, when the uniform still holds the default written in the
            // shader. Sixteen floats have room for a 4x4 matrix, and the first four are kept.
            Span<float> initial = stackalloc float[16];
            _gl.GetUniform(_handle, location, initial);
            _uniforms.Add(new Uniform(name, location, type, new Vector4(initial)));
        }
    }

    /// <summary>
    /// OpenGL refuses a value whose kind differs from the uniform's, hence a call for each type.
    /// Whole numbers are cut, so 2.9 becomes 2. Types not named here are left as the shader has
    /// them.
    /// </summary>
    private void Set(in Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Int or UniformType.Bool:
                _gl.Uniform1(uniform.Location, (int)value.X);
                break;
            case UniformType.Float:
                _gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(uniform.Location, value);
                break;
        }
    }

    private readonly record struct Uniform(ShaderKey Key, int Location, UniformType Type, Vector4 Initial);
}
