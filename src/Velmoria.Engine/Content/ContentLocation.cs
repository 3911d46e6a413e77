namespace Velmoria.Engine;

/// <summary>A line of a content file. The path starts at the content folder.</summary>
public readonly record struct ContentLocation(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
