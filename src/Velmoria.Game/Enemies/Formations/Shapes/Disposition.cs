/*
 * Copies an authored array into the formation; the check on loading holds its length to Seeds, as
 * CopyTo throws when the target is too short.
 */
namespace Velmoria.Enemies;

/// <summary>Slots placed by hand.</summary>
public sealed class Disposition : Shape
{
    /// <summary>One for each seed.</summary>
    [Authored] private Formation[] _positions = [];

    public override void FillFormation(Formation[] formation) => _positions.CopyTo(formation, 0);

    protected override void OnLoaded()
    {
        if (_positions.Length != Seeds)
            throw new ContentException($"{Seeds} seeds, but {_positions.Length} positions.");
    }
}
