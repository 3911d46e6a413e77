using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

// The offer at a level-up. Only the record's generator is drawn from, so a continued run gets the same offers again.
public sealed partial class TalentSystem
{
    public const int NumberOfChoices = 3;

    private const int FirstRerollPrice = 10;
    private const int RerollPriceIncrement = 5;

    [Authored] private GameSessionResources _gameSessionResources = null!;

    /// <summary>Level-ups not yet spent on a talent.</summary>
    public int UpgradesLeft { get; set; }

    public List<TalentNode> CurrentTalentChoices { get; set; } = [];

    public int FreeRerolls
    {
        get => _state.FreeRerolls;
        set => _state.FreeRerolls = value;
    }

    public bool HasFreeReroll() => FreeRerolls > 0;

    public bool CanAffordReroll() => _gameSessionResources.Gold.Amount >= GetPriceToReroll();

    public int GetPriceToReroll() => FirstRerollPrice + RerollPriceIncrement * _state.PaidRerolls;

    /// <summary>Makes a new offer, ordered by branch. The exclusions are left out for as long as enough others remain.</summary>
    public List<TalentNode> RollTalents(IEnumerable<TalentNode>? exclusions = null)
    {
        var candidates = GetAllAvailableTalentsToUpgrade();
        foreach (var excluded in exclusions ?? [])
        {
            if (candidates.Count > NumberOfChoices)
                candidates.Remove(excluded);
        }

        candidates.Shuffle(_state.Rng);
        return CurrentTalentChoices =
            [.. candidates.OrderBy(node => node.IsFiller).Take(NumberOfChoices).OrderBy(node => node.CellIndexes.Y)];
    }

    /// <summary>Replaces the offer, for a free reroll or else for gold.</summary>
    public bool TryRerollTalents([NotNullWhen(true)] out List<TalentNode>? talentNodes)
    {
        talentNodes = TryPayForReroll() ? Reroll() : null;
        return talentNodes is not null;
    }

    /// <summary>Takes a card of the offer.</summary>
    public void PickTalentChoice(TalentNode talentNode) => UpgradeTalentByOneLevel(talentNode);

    public List<TalentNode> Reroll() => RollTalents(CurrentTalentChoices);

    private bool TryPayForReroll()
    {
        if (HasFreeReroll())
        {
            FreeRerolls--;
            return true;
        }

        if (!CanAffordReroll())
            return false;

        _gameSessionResources.Gold.Amount -= GetPriceToReroll();
        _state.PaidRerolls++;
        return true;
    }
}
