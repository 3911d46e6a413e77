/*
 * Keeps the components that override one call in a list per execution order, and calls them on
 * Run. Add and Remove may happen during a run, so removal only blanks an entry, and the next run
 * closes the gaps before it calls anyone. Each component stores its own place through LoopSlot,
 * which spares Remove a search.
 */
using System.Diagnostics;

namespace Velmoria.Engine;

/// <summary>The components that get one repeated call, by execution order and then in the order in which they joined.</summary>
internal sealed class ComponentLoop(ComponentCall call)
{
    // Replaced, never changed, since a new order can appear while the loop runs.
    private Rank[] _ranks = [];

    public void Add(Component component)
    {
        if (!component.Kind.Overrides(call))
            return;

        var members = MembersOf(component.Kind.Order);
        members.Add(component);
        // The slot is the index plus one, so 0 can mean that the component is not in this loop.
        component.LoopSlot(call) = members.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.LoopSlot(call);
        if (slot == 0)
            return;

        // Blanking keeps the other indexes in place for a walk that is under way.
        MembersOf(component.Kind.Order)[slot - 1] = null;
        slot = 0;
    }

    public void Run()
    {
        foreach (var (_, members) in _ranks)
        {
            CloseGaps(members);
            if (FrameProfile.IsRecording)
                RunTimed(members);
            else
            {
                // The count is taken beforehand, so a component that joins this list during the
                // walk waits for the next run.
                for (int i = 0, count = members.Count; i < count; i++)
                    members[i]?.Call(call);
            }
        }
    }

    private void RunTimed(List<Component?> members)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { } member)
                continue;

            var start = Stopwatch.GetTimestamp();
            member.Call(call);
            FrameProfile.AddCall(member.GetType(), call, Stopwatch.GetTimestamp() - start);
        }
    }

    /// <summary>
    /// Moves the remaining components down in order and updates their slots. With [A, null, C], C
    /// goes from index 2 to 1, its slot from 3 to 2, and the last entry is cut off.
    /// </summary>
    private void CloseGaps(List<Component?> members)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;

            if (kept != i)
            {
                members[kept] = component;
                component.LoopSlot(call) = kept + 1;
            }

            kept++;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private List<Component?> MembersOf(int order)
    {
        foreach (var rank in _ranks)
        {
            if (rank.Order == order)
                return rank.Members;
        }

        var added = new Rank(order, []);
        // Run goes on walking the old array, so an order first seen during a run is called from
        // the next one.
        _ranks = [.. _ranks.Append(added).OrderBy(static rank => rank.Order)];
        return added.Members;
    }

    private readonly record struct Rank(int Order, List<Component?> Members);
}
