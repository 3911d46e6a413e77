namespace Velmoria;

/// <summary>Is told when a modifier that it holds changes its value.</summary>
public interface IStatModifierObserver
{
    void OnStatModifierChanged(StatModifier modifier, float oldValue, float newValue);
}
