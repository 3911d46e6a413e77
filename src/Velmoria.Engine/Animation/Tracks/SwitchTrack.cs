namespace Velmoria.Engine;

/// <summary>Switches something on and off, such as an object or a component.</summary>
public sealed class SwitchTrack : KeyedTrack<bool>;
