namespace Velmoria.Engine;

/// <summary>Marks a static method that runs at each launch, once content can be loaded and before the first scene.</summary>
/// <param name="order">Lower ones run first.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnLaunchAttribute(int order = 0) : Attribute
{
    public int Order { get; } = order;
}
