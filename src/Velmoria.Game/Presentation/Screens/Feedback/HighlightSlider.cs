namespace Velmoria.Presentation;

/// <summary>Shows that a slider is selected.</summary>
public sealed class HighlightSlider : HighlightHandle;
