namespace Velmoria.Match;

/// <summary>An amount that can be watched. Whoever spends it checks first that there is enough.</summary>
public sealed class GameplayResource<T>(T amount)
{
    private T _amount = amount;

    /// <summary>Raised each time that the amount is set, changed or not.</summary>
    public event Action<T>? OnAmountChanged;

    public T Amount
    {
        get => _amount;
        set
        {
            _amount = value;
            OnAmountChanged?.Invoke(value);
        }
    }
}
