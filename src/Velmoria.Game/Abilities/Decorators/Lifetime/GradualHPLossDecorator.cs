/*
 * Copies the authored loss settings into the object's GradualHpLoss or, when it has none, passes
 * the percentage rate to a DecayingEntity. None of the values depends on the level, so the repeat
 * that an upgrade makes writes the same numbers again.
 */
namespace Velmoria.Abilities;

/// <summary>Sets how fast the object wastes away.</summary>
public sealed class GradualHPLossDecorator : RepeatableDecorator
{
    [Authored] private GradualHpLoss.Mode _lossMode;

    /// <summary>Hit points a second.</summary>
    [Authored] private float _flatLossPerSecond;
    [Authored] private float _ratioMaxHPLossPerSecond;
    [Authored] private bool _infiniteDuration;

    /// <summary>Seconds.</summary>
    [Authored] private float _duration;

    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (!spawnedObject.TryGet<GradualHpLoss>(out var loss))
        {
            // Only the ratio is handed over on this path; mode, flat rate and duration are left
            // out. With neither component present nothing happens, and no warning is logged.
            spawnedObject.Get<DecayingEntity>()?.DecayPercentPerSecond = _ratioMaxHPLossPerSecond;
            return;
        }

        loss.LossMode = _lossMode;
        loss.FlatLossPerSecond = _flatLossPerSecond;
        loss.RatioMaxHpLossPerSecond = _ratioMaxHPLossPerSecond;
        loss.InfiniteDuration = _infiniteDuration;
        loss.Duration = _infiniteDuration ? float.PositiveInfinity : _duration;
    }

    public override DescriptionParams GetDescriptionParameters(int level)
    {
        var parameters = new DescriptionParams();
        // The second figure is the time to lose a full bar: a ratio of 0.05 a second gives 1 /
        // 0.05 = 20 seconds.
        if (_lossMode == GradualHpLoss.Mode.Percentage)
            parameters.Percent("hp loss", _ratioMaxHPLossPerSecond).Seconds("hp duration", 1f / _ratioMaxHPLossPerSecond);
        else
            parameters.With("hp loss", _flatLossPerSecond);
        return _infiniteDuration ? parameters : parameters.Seconds("duration", _duration);
    }
}
