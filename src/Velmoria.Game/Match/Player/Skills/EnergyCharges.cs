namespace Velmoria.Match;

/// <summary>The pips under a skill's button, one lit for each charge that is ready. A skill of one charge shows none.</summary>
public sealed class EnergyCharges : Component
{
    /// <summary>At least as many as any skill has charges.</summary>
    [Authored] private Image[] _charges = [];

    [Authored] private Color _readyColor = Color.White;
    [Authored] private Color _notReadyColor = new(0.5f, 0.5f, 0.5f);

    private SkillContainer? _skillContainer;

    public int Capacity => _charges.Length;

    public void Initiate(SkillContainer container)
    {
        _skillContainer?.OnEnergyChargesChange -= Redraw;
        _skillContainer = container;
        container.OnEnergyChargesChange += Redraw;
    }

    protected override void OnDestroyed() => _skillContainer?.OnEnergyChargesChange -= Redraw;

    private void Redraw(SkillContainer container, int change)
    {
        for (var i = 0; i < _charges.Length; i++)
        {
            _charges[i].Object.SetActive(container.MaxCharges > 1 && i < container.MaxCharges);
            _charges[i].Color = i < container.EnergyCharges ? _readyColor : _notReadyColor;
        }
    }
}
