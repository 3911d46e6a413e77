namespace Velmoria.Engine;

/// <summary>The characters inside a link tag.</summary>
public readonly record struct LinkSpan(string Id, int First, int Length);
