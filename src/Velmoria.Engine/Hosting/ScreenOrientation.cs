namespace Velmoria.Engine;

/// <summary>Which way up the screen is held. On a desktop both landscapes are the same.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
