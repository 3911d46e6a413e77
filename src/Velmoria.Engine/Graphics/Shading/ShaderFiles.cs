namespace Velmoria.Engine;

/// <summary>Finds GLSL files: among the engine's own, and then in the content's <c>shaders</c> folder.</summary>
internal static class ShaderFiles
{
    public static string Read(string file)
    {
        if (typeof(ShaderFiles).Assembly.GetManifestResourceStream(file) is { } builtIn)
        {
            using var reader = new StreamReader(builtIn);
            return reader.ReadToEnd();
        }

        string path = Path.Combine(Content.Loader.Folder ?? "", "shaders", file);
        return File.Exists(path) ? File.ReadAllText(path) : throw new FormatException($"There is no file shaders/{file}.");
    }
}
