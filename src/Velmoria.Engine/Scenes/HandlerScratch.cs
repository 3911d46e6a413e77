using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>Room on the stack for the handlers of one walk of a <see cref="HandlerList{T}"/>.</summary>
[InlineArray(Length)]
public struct HandlerScratch<T>
    where T : Delegate
{
    /// <summary>More than an alien's disposal usually has. A longer list is copied to the heap.</summary>
    public const int Length = 16;

    private T _first;
}
