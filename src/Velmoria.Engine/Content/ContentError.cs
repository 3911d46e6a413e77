namespace Velmoria.Engine;

/// <summary>A mistake in content.</summary>
/// <param name="Location">Where the wrong thing is written.</param>
/// <param name="Message">What is wrong with it.</param>
/// <param name="Via">The place that inherited or instanced the mistake, when that is another entry.</param>
public sealed record ContentError(ContentLocation Location, string Message, ContentLocation? Via = null)
{
    public override string ToString() => Via is { } via ? $"{Location}: {Message} (via {via})" : $"{Location}: {Message}";
}
