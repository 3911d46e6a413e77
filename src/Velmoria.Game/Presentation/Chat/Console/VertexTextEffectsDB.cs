namespace Velmoria.Presentation;

/// <summary>The effects that links can name.</summary>
public sealed class VertexTextEffectsDB : Asset
{
    /// <summary>By link id.</summary>
    [Authored] public Dictionary<string, RichTextVertexEffect> Effects { get; private set; } = [];
}
