/*
 * Checks that GenericUses finds the generic instantiations in a method's body and can prepare them
 * for running. Sum serves as the specimen: the test reads it through reflection without calling
 * it, so its statements and the assertions must change together.
 */
using System.Reflection;

namespace Velmoria.Engine.Tests;

public sealed class GenericUsesTests
{
    [Fact]
    public void The_instantiations_that_a_body_uses_are_found_and_compile()
    {
        var uses = GenericUses.Of(typeof(GenericUsesTests).GetMethod(nameof(Sum), BindingFlags.NonPublic | BindingFlags.Static)!)
            .ToList();

        Assert.Contains(uses, use => use.DeclaringType == typeof(List<float>) && use.Name == "Add");
        Assert.Contains(uses, use => use.DeclaringType == typeof(Dictionary<short, long>) && use.IsConstructor);
        Assert.Contains(uses, use => use.Name == "Select" && use.GetGenericArguments().SequenceEqual([typeof(int), typeof(float)]));
        // Max is neither generic nor declared in a generic type, so it has no instantiation to
        // report.
        Assert.DoesNotContain(uses, use => use.Name == nameof(Math.Max));
        // Passes as long as no preparation throws.
        uses.ForEach(GenericUses.Prepare);

        // What a sum of selected floats runs inside, which no call in the body names.
        var deeper = GenericUses.Reached(uses, depth: 2);
        Assert.Contains(deeper, use => use.DeclaringType?.GenericTypeArguments.SequenceEqual([typeof(int), typeof(float)]) == true
            && use.DeclaringType.Name.Contains("Select", StringComparison.Ordinal));
    }

    /// <summary>
    /// The type arguments are value types, for which .NET compiles separate code per instantiation.
    /// </summary>
    private static float Sum(int count)
    {
        var values = new List<float>();
        values.Add(Math.Max(count, 1));
        var counts = new Dictionary<short, long>();
        counts[1] = count;
        return values.Sum() + counts.Count + Enumerable.Range(0, count).Select(i => i / 2f).Sum();
    }
}
