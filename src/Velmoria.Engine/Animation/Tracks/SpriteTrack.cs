namespace Velmoria.Engine;

/// <summary>Changes a sprite at its keys.</summary>
public sealed class SpriteTrack : KeyedTrack<Sprite>;
