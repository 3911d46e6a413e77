namespace Velmoria.Match;

/// <summary>Carries a harmless sword until its animation lets go of it.</summary>
public sealed class EnergySwordFire : Component
{
    /// <summary>A child of this object.</summary>
    [Authored] private Transform _swordTr = null!;

    [Authored] private Movement _swordMovement = null!;
    [Authored] private Collider _swordColl = null!;

    /// <summary>Shown while the sword flies.</summary>
    [Authored] private SceneObject _swordIceEffect = null!;

    /// <summary>Sends the sword off from where it is, and destroys its holder.</summary>
    public void FireSword()
    {
        if (!_swordTr.Exists())
            return;

        _swordTr.SetParent(null);
        SetFlying(true);
        Object.Destroy();
    }

    protected override void OnStarted() => SetFlying(false);

    private void SetFlying(bool isFlying)
    {
        _swordMovement.Enabled = isFlying;
        _swordColl.Enabled = isFlying;
        _swordIceEffect.SetActive(isFlying);
    }
}
