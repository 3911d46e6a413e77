namespace Velmoria.Presentation;

/// <summary>Shows that a scroll bar is selected.</summary>
public sealed class HighlightScrollbar : HighlightHandle;
