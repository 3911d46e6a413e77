/*
 * Listens to the skill containers the player has at the start, and turns each launch into a
 * request for the base class's swap.
 */
namespace Velmoria.Enemies;

/// <summary>Provoked whenever the ship uses a skill.</summary>
public sealed class SkillSensitiveWaveAlien : SwapStateAlien
{
    private SkillContainer[] _playerSkills = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        // Copied, so that OnDestroyed leaves the same containers that were joined here.
        _playerSkills = [.. PlayerSystem.Instance.Player.Skills.SkillContainers];
        foreach (var skill in _playerSkills)
            skill.OnSkillLaunched += React;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        foreach (var skill in _playerSkills)
            skill.OnSkillLaunched -= React;
    }

    private void React(SkillContainer _) => ChangeToNewState();
}
