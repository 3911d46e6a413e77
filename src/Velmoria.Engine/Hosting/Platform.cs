namespace Velmoria.Engine;

/// <summary>An operating system that the game can run on.</summary>
public enum Platform
{
    Windows,
    MacOS,
    Linux,
    Android,
    IOS,
}
