/*
 * Averages the state machine colours of a spawned wave and hands the result to
 * StarfieldVisualHandler through StarSecondaryColor. One routine does the whole cycle: it fades to
 * the mean, waits until the spawner counts no more aliens, and fades back to white. A new wave
 * replaces the routine of the one before.
 */
namespace Velmoria.Presentation;

/// <summary>Gives the stars the mean colour of a wave's aliens, until the wave is gone.</summary>
public sealed class StarfieldStarsOnWaveSpawnHandler : Component
{
    [Authored] private StarfieldVisualHandler _starfieldVisualHandler = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private Easing.Ease _starColorTransition = Easing.Ease.QuadraticEaseIn;

    /// <summary>Seconds.</summary>
    [Authored] private float _starColorTransitionTime = 0.5f;

    private Routine? _starColorTransitionCo;

    protected override void OnStarted() => _enemySpawner.OnWaveSpawn += TintStars;

    protected override void OnDestroyed() => _enemySpawner.OnWaveSpawn -= TintStars;

    private void TintStars(WaveSpawn wave)
    {
        if (wave.AliensToSpawn.Count == 0)
            return;

        var sum = Color.Black.ToVector();
        foreach (var alien in wave.AliensToSpawn)
        {
            if (alien.AlienToSpawn.TryGet<StateMachineAlienMovement>(out var mover))
                sum += mover.StateMachine.MeanColor.ToVector();
        }

        // Two routines would both write StarSecondaryColor, so the old one ends first.
        StopRoutine(_starColorTransitionCo);
        _starColorTransitionCo = StartRoutine(TintForWave(Color.FromVector(sum / wave.AliensToSpawn.Count)));
    }

    private IEnumerator TintForWave(Color color)
    {
        yield return FadeTo(color);
        while (_enemySpawner.CurrentWaveAliensCount > 0)
            yield return null;
        yield return FadeTo(Color.White);
    }

    private IEnumerator FadeTo(Color color)
    {
        // Starting from the colour now shown lets a fade that cuts another short go on without a
        // jump.
        var from = _starfieldVisualHandler.StarSecondaryColor;
        for (float elapsed = 0f; elapsed < _starColorTransitionTime; elapsed += Time.Delta)
        {
            yield return null;
            float blend = Easing.Lerp01(elapsed / _starColorTransitionTime, _starColorTransition);
            _starfieldVisualHandler.StarSecondaryColor = Color.Lerp(from, color, blend);
        }

        // The loop can end just short of the target, and with a time of zero it never runs, so the
        // exact colour is set here.
        _starfieldVisualHandler.StarSecondaryColor = color;
    }
}
