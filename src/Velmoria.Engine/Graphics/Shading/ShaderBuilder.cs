/*
 * Turns shader source into GLSL programs in two stages. Read goes through the lines: Obey carries
 * out directives, Declare records values, and what remains is gathered as text, either common or
 * belonging to one pass. Only then does Assemble wrap the common text and each pass's own into a
 * program, because the vertex layout depends on every per-vertex value. The fields pile up during
 * Build and the passes keep the file list itself, so a builder serves for one Build only.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmoria.Engine;

/// <summary>Expands a shader file's includes and directives into a complete program for each pass.</summary>
internal sealed partial class ShaderBuilder
{
    /// <summary>
    /// Assemble gives these vectors the locations from 4 up, after the four fields of Vertex, so
    /// twelve of them end at location 15. OpenGL 3.3 promises no more than 16 locations.
    /// </summary>
    private const int MostVertexVectors = 12;
    /// <summary>
    /// Neighbours in the atlas may both be drawn with a margin, so each gets at most half of the
    /// gap.
    /// </summary>
    private const int WidestMargin = SpriteAtlas.Gap / 2;
    private const string PreludeFile = "prelude.glsl";
    private const string VertexFile = "vertex.glsl";

    /// <summary>
    /// A file's index here is its number in the #line directives, so the order must not change.
    /// </summary>
    private readonly List<string> _files = [];
    private readonly Section _common = new();
    private readonly List<Section> _passes = [];
    private readonly HashSet<ShaderKey> _uniforms = [];
    private readonly List<VertexValue> _vertexValues = [];

    /// <summary>How many floats of each per-vertex vector are taken.</summary>
    private readonly List<int> _vectorFill = [];

    private int _margin;
    private bool _paintsOnlyTexture;

    /// <summary>
    /// Text and blending go to the common section until the first pass directive, and then to the
    /// latest pass.
    /// </summary>
    private Section Current => _passes.Count > 0 ? _passes[^1] : _common;

    public Shader Build(string name, string source)
    {
        _files.Add(name);
        Include(PreludeFile);
        // Drops the prelude's uniforms from the shader's list, though their declarations stay in
        // the text.
        _uniforms.Clear();
        Read(source, 0);
        // A file without pass directives has all its text in the common section, and an empty pass
        // is enough to make a program of it.
        if (_passes.Count == 0)
            _passes.Add(new Section());

        return new Shader
        {
            Passes = [.. _passes.Select(Assemble)],
            Margin = _margin,
            PaintsOnlyTexture = _paintsOnlyTexture,
            Uniforms = [.. _uniforms],
            VertexValues = [.. _vertexValues],
        };
    }

    [GeneratedRegex(@"^\s*(uniform|perVertex)\s+(\w+)\s+(\w+)\s*(?:=([^;]+))?;")]
    private static partial Regex Declaration();

    /// <summary>
    /// Repeats the last number to fill four: "vec3(1, 0.5, 0)" gives 1, 0.5, 0, 0 and "0.5" gives
    /// 0.5 four times. No default at all gives zeros.
    /// </summary>
    private static Vector4 ParseDefault(string text)
    {
        string[] numbers = text[(text.IndexOf('(') + 1)..].Split([',', ' ', ')'], StringSplitOptions.RemoveEmptyEntries);
        Vector4 value = default;
        for (int i = 0; i < 4 && numbers.Length > 0; i++)
            value[i] = float.Parse(numbers[Math.Min(i, numbers.Length - 1)], CultureInfo.InvariantCulture);
        return value;
    }

    private void Include(string file)
    {
        if (_files.Contains(file))
            return;
        // The text would go into the current pass alone, yet the file would count as included for
        // the later ones too.
        if (_passes.Count > 0)
            throw new FormatException("Includes come before the first pass.");
        // Added before it is read, so that files that include each other do not recurse forever.
        _files.Add(file);
        Read(ShaderFiles.Read(file), _files.Count - 1);
    }

    private void Read(string source, int file)
    {
        string[] lines = source.Split('\n');
        Current.Text.AppendLine($"#line 1 {file}");
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                // The directive at index i is line i + 1, so the line after it is i + 2. Naming
                // the file again also switches back after an include. Obey runs before Current is
                // read below, so a pass directive's #line opens the new section.
                string line = Obey(lines[i]) ? $"#line {i + 2} {file}" : Declare(lines[i]);
                Current.Text.AppendLine(line);
            }
            catch (FormatException error)
            {
                // Each level of include adds its own place in front, so the message shows the way
                // to the faulty line.
                throw new FormatException($"{_files[file]}:{i + 1}: {error.Message}");
            }
        }
    }

    /// <summary>Carries out the line if it is a directive of ours.</summary>
    private bool Obey(string line)
    {
        if (!line.StartsWith("#include", StringComparison.Ordinal) && !line.StartsWith("#pragma", StringComparison.Ordinal))
            return false;

        // Trimming the entries also removes the carriage return of a Windows line ending.
        switch (line.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            case ["#include", var file]:
                Include(file.Trim('"'));
                break;
            case ["#pragma", "pass", ..]:
                _passes.Add(new Section());
                break;
            case ["#pragma", "blend", var mode] when Enum.TryParse(mode, ignoreCase: true, out BlendMode blend):
                Current.Blend = blend;
                break;
            case ["#pragma", "paints-only-texture"]:
                _paintsOnlyTexture = true;
                break;
            // A margin that is no number or is out of range falls through to the error below.
            case ["#pragma", "margin", var pixels] when int.TryParse(pixels, out _margin) && _margin is >= 0 and <= WidestMargin:
                break;
            default:
                throw new FormatException($"'{line.Trim()}' is not understood.");
        }
        return true;
    }

    private string Declare(string line)
    {
        if (Declaration().Match(line) is not { Success: true, Groups: var parts })
        {
            return line.StartsWith("uniform", StringComparison.Ordinal)
                ? throw new FormatException("Declare one value to a line, and no arrays.")
                : line;
        }

        (string type, string name) = (parts[2].Value, parts[3].Value);
        if (parts[1].Value == "perVertex")
            return DeclarePerVertex(type, name, ParseDefault(parts[4].Value));
        // Texel sizes stay out of the list, so Shader.Declares denies them and a material's
        // content cannot set them.
        if (!name.EndsWith(Texture.TexelSizeSuffix, StringComparison.Ordinal))
            _uniforms.Add(name);
        return line;
    }

    private string DeclarePerVertex(string type, string name, Vector4 initial)
    {
        int size = type switch
        {
            "float" => 1,
            "vec2" => 2,
            "vec3" => 3,
            "vec4" => 4,
            _ => throw new FormatException($"A {type} cannot travel per vertex: use float, vec2, vec3 or vec4."),
        };

        // Takes the first vector with room. A vec3, a vec2 and a float in turn get carried0.xyz,
        // carried1.xy and carried0.w, at offsets 0, 4 and 3.
        int vector = _vectorFill.FindIndex(fill => fill + size <= 4);
        if (vector < 0)
        {
            vector = _vectorFill.Count;
            _vectorFill.Add(0);
        }
        if (vector == MostVertexVectors)
            throw new FormatException($"At most {MostVertexVectors} vectors travel per vertex.");

        int start = _vectorFill[vector];
        _vectorFill[vector] += size;
        _vertexValues.Add(new VertexValue(name, vector * 4 + start, size, initial));
        // Takes the place of the declaration, so that the shader's code can go on using the name.
        return $"#define {name} carried{vector}.{"xyzw".Substring(start, size)}";
    }

    /// <summary>
    /// All passes get the same vectors, so one vertex layout fits them all. The common text or the
    /// pass must define paint(), and a pass's own blending wins over the common one.
    /// </summary>
    private ShaderPass Assemble(Section pass) => new()
    {
        Files = _files,
        Blend = pass.Blend ?? _common.Blend ?? BlendMode.Alpha,
        VertexVectors = _vectorFill.Count,
        VertexSource = $$"""
            #version 330 core
            {{ForEachVector(i => $"layout(location = {4 + i}) in vec4 aCarried{i}; flat out vec4 carried{i};")}}
            void carry() { {{ForEachVector(i => $"carried{i} = aCarried{i};")}} }
            {{ShaderFiles.Read(VertexFile)}}
            """,
        FragmentSource = $$"""
            #version 330 core
            {{ForEachVector(i => $"flat in vec4 carried{i};")}}
            {{_common.Text}}{{pass.Text}}
            out vec4 painted;
            void main() { painted = paint(); }
            """,
    };

    private string ForEachVector(Func<int, string> line) =>
        string.Join('\n', Enumerable.Range(0, _vectorFill.Count).Select(line));

    private sealed class Section
    {
        public StringBuilder Text { get; } = new();

        public BlendMode? Blend { get; set; }
    }
}
