namespace Velmoria.Match;

/// <summary>A laser template paired with a look.</summary>
public sealed class CustomLaser : CustomBullet;
