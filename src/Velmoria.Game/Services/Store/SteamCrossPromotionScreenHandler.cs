namespace Velmoria.Services;

/// <summary>Promotes the game's edition on a desktop store, after one particular stage.</summary>
public sealed class SteamCrossPromotionScreenHandler : PromotionHandler
{
    protected override bool HasPromoted
    {
        get => GameStatsSaveSystem.Data.HasCrossPromotedSteamVersion;
        set => GameStatsSaveSystem.Data.HasCrossPromotedSteamVersion = value;
    }

    protected override bool IsTriggeredBy(int survivedStageIndex, int ownStageIndex) => survivedStageIndex == ownStageIndex;
}
