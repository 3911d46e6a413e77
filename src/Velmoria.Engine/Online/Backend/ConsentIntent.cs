namespace Velmoria.Engine;

/// <summary>The player's answer to one question of consent.</summary>
public enum ConsentIntent
{
    Unspecified,
    Granted,
    Denied,
}
