namespace Velmoria.Services;

/// <summary>Promotes another game, after its stage or any later one.</summary>
public sealed class SteamNewGameCrossPromotionHandler : PromotionHandler
{
    protected override bool HasPromoted
    {
        get => GameStatsSaveSystem.Data.HasPromotedAnotherSteamGame;
        set => GameStatsSaveSystem.Data.HasPromotedAnotherSteamGame = value;
    }

    protected override bool IsTriggeredBy(int survivedStageIndex, int ownStageIndex) => survivedStageIndex >= ownStageIndex;
}
