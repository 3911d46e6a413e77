namespace Velmoria.Match;

/// <summary>Draws the anger of the aliens around its entity, again and again.</summary>
public sealed class Taunt : Component
{
    private static readonly List<Collider> TargetsBuffer = new(256);

    [Authored] private Health _tanker = null!;

    /// <summary>Where it reaches. Without one, a circle.</summary>
    [Authored] private Collider? _collMask;

    /// <summary>Units.</summary>
    [Authored] private float _radius;

    [Authored] private LayerSet _hittableLayers;

    /// <summary>Each taunt counts as this much damage.</summary>
    [Authored] private float _tauntMagnitude;

    /// <summary>Seconds.</summary>
    [Authored] private float _tauntPeriod;

    protected override void OnStarted() => StartRoutine(KeepTaunting());

    private IEnumerator KeepTaunting()
    {
        var filter = new ContactFilter(_hittableLayers);
        while (true)
        {
            var count = _collMask?.Overlap(filter, TargetsBuffer)
                ?? Physics.OverlapCircle(Transform.Position, _radius, filter, TargetsBuffer);
            for (var i = 0; i < count; i++)
                TargetsBuffer[i].Get<Aggro>()?.AddTauntValue(_tanker, _tauntMagnitude);
            yield return Wait.Seconds(_tauntPeriod);
        }
    }
}
