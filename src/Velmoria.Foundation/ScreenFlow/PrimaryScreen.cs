namespace Velmoria;

/// <summary>A screen that fills the display. One is current at a time.</summary>
public sealed class PrimaryScreen : UIScreen;
