namespace Velmoria.Progression;

/// <summary>Something that the player can be given for good.</summary>
public interface IReward
{
    Sprite Icon { get; }

    string Title { get; }

    int Amount { get; }

    void Claim(int amount);
}
