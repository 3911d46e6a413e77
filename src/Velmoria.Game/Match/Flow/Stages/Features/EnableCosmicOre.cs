namespace Velmoria.Match;

/// <summary>Lets planets hold cosmic ore.</summary>
public class EnableCosmicOre : StageFeature
{
    public override void Activate(Stage stage) => CosmicOreHandler.Instance.IsEnabled = true;
}
