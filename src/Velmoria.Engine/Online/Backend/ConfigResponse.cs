namespace Velmoria.Engine;

/// <summary>A fetched configuration: each key's value as JSON text.</summary>
public sealed record ConfigResponse(ConfigOrigin Origin, IReadOnlyDictionary<string, string> Values);
