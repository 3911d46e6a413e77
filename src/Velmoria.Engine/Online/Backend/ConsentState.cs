namespace Velmoria.Engine;

/// <summary>What the player lets collected data be used for.</summary>
public readonly record struct ConsentState(ConsentIntent Ads, ConsentIntent Analytics);
