namespace Velmoria.Engine;

/// <summary>Sets the size of its own rectangle.</summary>
public abstract class Fitter : LayoutComponent
{
    internal abstract void Fit(Axis axis);
}
