namespace Velmoria.Progression;

/// <summary>Colours the pickups of one kind that its entity drops.</summary>
public abstract class PickupColorizer : Component
{
    [Authored] private SpawnPickupsOnDeath _pickupsSpawner = null!;
    [Authored] private PickupKind _targetPickupToColorize = null!;

    // Made once, so that leaving does not make another.
    private Action<List<Pickup>>? _colorize;

    protected abstract Color NextColor();

    protected override void OnStarted() => _pickupsSpawner.OnPickupsSpawn += _colorize ??= Colorize;

    protected override void OnDestroyed() => _pickupsSpawner.OnPickupsSpawn -= _colorize ??= Colorize;

    private void Colorize(List<Pickup> pickups)
    {
        foreach (var pickup in pickups)
        {
            if (pickup.Kind == _targetPickupToColorize)
                pickup.MainColor = NextColor();
        }
    }
}
