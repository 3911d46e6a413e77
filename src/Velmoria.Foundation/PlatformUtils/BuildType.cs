namespace Velmoria;

/// <summary>Whom a build is for.</summary>
[Flags]
public enum BuildType
{
    Development = 1,
    Test = 2,
    Release = 4,
}
