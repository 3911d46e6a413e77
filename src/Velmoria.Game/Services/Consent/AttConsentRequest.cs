namespace Velmoria.Services;

/// <summary>Marks the button of a platform's own tracking prompt. None of the platforms we run on has one.</summary>
public sealed class AttConsentRequest : Component;
