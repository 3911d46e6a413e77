/*
 * Replaces the animator's graph on the first activation and restores the saved one when the last
 * activation ends, by a count that LocalData keeps.
 */
namespace Velmoria.Abilities;

/// <summary>Gives the target other animations, and so another shape, while this is active.</summary>
public sealed class Transformation : Ability<Transformation.LocalData>
{
    [Authored] private AnimatorGraph _newController = null!;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(LocalData data)
    {
        if (data.Animator is not { } animator)
        {
            Log.Warning($"{data.Target} is missing the animator component!");
            return;
        }

        if (data.Activations++ > 0)
            return;

        // Only the first activation gets here; a second one would save _newController as the graph
        // to return to.
        data.OldController = animator.Graph;
        animator.Graph = _newController;
    }

    protected override void Deactivate(LocalData data)
    {
        // The animator is checked first, so a target without one leaves the count alone, as
        // Activate does. After two activations, the first call takes 2 to 1 and the new graph
        // stays.
        if (data.Animator.Exists() && --data.Activations == 0)
            data.Animator.Graph = data.OldController;
    }

    /// <summary>The animations to which one target returns.</summary>
    public sealed class LocalData(Transformation ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public Animator? Animator { get; } = target.Get<Animator>();
        public AnimatorGraph OldController { get; set; } = null!;
        public int Activations { get; set; }
    }
}
