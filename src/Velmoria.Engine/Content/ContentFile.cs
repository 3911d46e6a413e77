namespace Velmoria.Engine;

/// <summary>A file that content names, such as a shader or a picture. The loader has checked that it exists.</summary>
/// <param name="Path">The full path, which also serves as a key for caches.</param>
[Shared]
public sealed record ContentFile(string Path)
{
    public byte[] ReadBytes() => File.ReadAllBytes(Path);
}
