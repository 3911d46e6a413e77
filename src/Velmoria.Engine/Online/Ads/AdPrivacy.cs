namespace Velmoria.Engine;

/// <summary>The flags of the three privacy laws: consent given, sale of data refused, and directed at a child.</summary>
public readonly record struct AdPrivacy(bool GdprConsent, bool Ccpa, bool Coppa);
