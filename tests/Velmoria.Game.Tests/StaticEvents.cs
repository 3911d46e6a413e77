using System.Reflection;

namespace Velmoria.Game.Tests;

/// <summary>Raises a static event from outside, for tests of its listeners alone.</summary>
internal static class StaticEvents
{
    public static void Raise<TOwner>(string name)
    {
        var field = typeof(TOwner).GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!;
        (field.GetValue(null) as Delegate)?.DynamicInvoke([null]);
    }
}
