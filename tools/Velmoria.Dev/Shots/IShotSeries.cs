namespace Velmoria.Dev;

/// <summary>One kind of picture that <c>./dev shots</c> takes. Every class that implements this is found.</summary>
internal interface IShotSeries
{
    /// <summary>Launches the engine as it needs it, and saves those of its pictures that are wanted.</summary>
    void Take(ShotStudio studio);
}
