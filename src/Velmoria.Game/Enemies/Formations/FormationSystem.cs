/*
 * Turns a FormationContext into spawned entities. Play starts a routine that, for each repetition,
 * fetches the slots, adds a random turn to the running displacement and spawns slot by slot
 * through TrySpawnByIndex, either in one frame or spread over SpawnDuration. Slots that wait in
 * world space are listed in _waitingSlots for as long as they wait, so that an origin shift can
 * move them.
 */
namespace Velmoria.Enemies;

/// <summary>Plays formations. A playback outlives its caller, and ends with its pivot.</summary>
public sealed class FormationSystem : Singleton<FormationSystem>
{
    /// <summary>The world positions of repetitions that are spread over time, which must follow an origin shift.</summary>
    private readonly List<Formation[]> _waitingSlots = [];

    public static Vector2 RotatePointAroundPivotByDegrees(Vector2 point, Vector2 pivot, float degrees) =>
        pivot + (point - pivot).Rotated(degrees);

    /// <summary>The slots of one repetition: in the world, or local if the node keeps up with its pivot.</summary>
    public static Formation[] FetchFormation(Transform tr, FormationNode node)
    {
        // The slots are changed in place from here on, so the array must belong to this repetition
        // alone.
        var slots = node.Shape.CreateFormation();
        // A node that keeps up with its pivot is treated as None: its slots stay local until
        // TrySpawnByIndex applies the pivot's pose. Neither Offset nor InverseDirection is applied
        // in that case.
        switch (node.KeepUpWithTransform ? FormationNode.PositionRelativeToTransform.None : node.PosRelativeToTransform)
        {
            case FormationNode.PositionRelativeToTransform.OffsetByTransformPosition:
                Shape.MovePosition(tr, slots, node.Offset);
                break;
            case FormationNode.PositionRelativeToTransform.LocalToTransform:
                Shape.TransformPoint(tr, slots, node.Offset);
                Shape.TransformAngle(tr, slots, node.InverseDirection ? 180f : 0f);
                break;
        }

        // Slots spawn in index order, so shuffling changes which comes first, not where any of
        // them lies.
        if (node.ShuffleFormation)
            slots.Shuffle();
        return slots;
    }

    /// <summary>Fails only when the node insists on a target and there is none.</summary>
    /// <param name="displacement">Degrees by which the repetition is turned.</param>
    public static bool TrySpawnByIndex(FormationContext context, Formation[] slots, int index, float displacement)
    {
        var (node, pivot, slot) = (context.Node, context.Tr, slots[index]);
        var placed = displacement == 0f ? slot : slot.Turned(pivot.Position, displacement);
        // The target is chosen anew for each slot, so a spread repetition follows a target that
        // moves or changes.
        if (node.TargetSelector is { } selector)
        {
            if (selector.TrySelectFirst(pivot, Selector.TransformsBuffer, out var target, Ability.BaseLevel))
                placed = Aim(node, slot, placed, pivot.Position, target.Position);
            else if (node.TargetOnSelectorFail == FormationNode.TargetWhenSelectorFails.DoNotSpawn)
                return false;
        }

        // Starts again from the untouched slot, which discards the turn and the aim above. A
        // selector that insists on a target can still have refused the spawn.
        if (node.KeepUpWithTransform)
        {
            placed.LocalPosition = pivot.TransformPoint(slot.LocalPosition);
            placed.RotationRadians = slot.RotationRadians + pivot.Rotation * Maths.DegreesToRadians;
        }

        // A slot's rotation of 0 is to the right, while the spawner's heading is 90 degrees less:
        // a slot at pi/2 radians gets heading 0.
        float heading = placed.RotationRadians * Maths.RadiansToDegrees - 90f;
        var entity = EntitySpawner.Instance.SpawnEntity(node.SpawnedObject, placed.LocalPosition, heading);
        context.OnObjectSpawn?.Invoke(entity);
        if (index == 0)
            context.OnRepetitionBegan?.Invoke();
        return true;
    }

    public void Play(FormationContext context) => StartRoutine(PlayRoutine(context));

    protected override void OnEnabled() => Scene.OriginShifted += ShiftWaitingSlots;

    protected override void OnDisabled() => Scene.OriginShifted -= ShiftWaitingSlots;

    private static Formation Aim(FormationNode node, Formation slot, Formation placed, Vector2 pivot, Vector2 target)
    {
        // The shape counts as facing 90 degrees, so a target at that angle turns it by 0 and one
        // at angle 0 by -90.
        if (node.RotateShapeTowardTarget)
            placed = (node.OverridePreviousRotAndPos ? slot : placed).Turned(pivot, (target - pivot).Angle - 90f);
        // Must follow the turn of the shape, since the angle is measured from the slot's final
        // position.
        if (node.ProjectEntitiesTowardTarget)
            placed.RotationRadians = (target - placed.LocalPosition).Angle * Maths.DegreesToRadians;
        return placed;
    }

    private static float Draw(Vector2 range) => Rng.Range(range.X, range.Y);

    private IEnumerator PlayRoutine(FormationContext context)
    {
        // Read once here, while the spawning methods read context.Node, so the node must not be
        // swapped during a playback.
        var node = context.Node;
        float displacement = Draw(node.InitialRotationDisplacementRng);

        // What a frame overshoots is carried into the next interval or pause, so the rhythm holds at any frame rate.
        float elapsed = 0f;
        for (int repeat = 0; repeat < node.RepeatTimes && context.CanPlayOn; repeat++)
        {
            if (node.DelayBeforeRepetition > 0f)
                yield return Wait.Seconds(node.DelayBeforeRepetition);
            // The pivot may have gone during the delay, and FetchFormation reads it.
            if (!context.CanPlayOn)
                yield break;

            var slots = FetchFormation(context.Tr, node);
            // The turns add up: starting at 10 degrees with steps of 5, the first repetition is
            // turned by 15 and the second by 20.
            displacement += Draw(node.RotationDisplaceDegreesRng);
            if (node.BurstSpawn)
            {
                SpawnBurst(context, slots, displacement);
            }
            else
            {
                // Local slots stay out of the list, because an origin shift already reaches them
                // through the pivot.
                if (!node.KeepUpWithTransform)
                    _waitingSlots.Add(slots);
                for (int next = 0; context.CanPlayOn && !SpawnDue(context, slots, displacement, ref next, ref elapsed);)
                    yield return null;
                // Also reached when the pivot goes midway, so abandoned slots do not stay listed.
                _waitingSlots.Remove(slots);
            }

            if (repeat + 1 >= node.RepeatTimes)
                yield break;

            for (; elapsed < node.PauseBetweenRepeats && context.CanPlayOn; elapsed += Time.Delta)
                yield return null;
            elapsed -= node.PauseBetweenRepeats;
        }
    }

    private static void SpawnBurst(FormationContext context, Formation[] slots, float displacement)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            // A refusal drops the rest of this repetition, but later repetitions still get their
            // turn.
            if (!TrySpawnByIndex(context, slots, i, displacement))
                return;
        }
    }

    /// <summary>One frame of a spread repetition. Tells whether every slot has spawned.</summary>
    private static bool SpawnDue(FormationContext context, Formation[] slots, float displacement, ref int next, ref float elapsed)
    {
        // With 1 second and 4 slots the interval is 0.25, so 0.6 seconds elapsed spawns two and
        // keeps 0.1. An empty shape skips the loop and is done at once.
        float interval = context.Node.SpawnDuration / slots.Length;
        elapsed += Time.Delta;
        while (next < slots.Length && elapsed >= interval)
        {
            elapsed -= interval;
            // A refused slot is tried again after another interval. With no interval the elapsed
            // time would never run down, so the loop must break and retry next frame.
            if (TrySpawnByIndex(context, slots, next, displacement))
                next++;
            else if (interval <= 0f)
                break;
        }

        return next == slots.Length;
    }

    private void ShiftWaitingSlots(Vector2 offset)
    {
        foreach (var slots in _waitingSlots)
        {
            // By reference, because Formation is a struct and the shift must reach the array that
            // the routine is still reading.
            foreach (ref var slot in slots.AsSpan())
                slot.LocalPosition += offset;
        }
    }
}
