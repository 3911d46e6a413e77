namespace Velmoria.Presentation;

/// <summary>A row of marks on a talent card, one for each level: those taken, the one on offer, and those to come.</summary>
public sealed class TalentPips : Component
{
    [Authored] private Sprite _taken = null!;
    [Authored] private Sprite _offered = null!;
    [Authored] private Sprite _empty = null!;

    public void Show(int taken, int total)
    {
        foreach (var (index, pip) in GetAllInChildren<Image>(includeInactive: true).Index())
        {
            pip.Object.SetActive(index < total);
            pip.Sprite = index < taken ? _taken : index == taken ? _offered : _empty;
        }
    }
}
