/*
 * Sets the drop handler's flag, whichever stage lists the feature, with no emphasis.
 */
namespace Velmoria.Match;

/// <summary>Lets cosmic essence drop.</summary>
public sealed class EnableCosmicEssence : StageFeature
{
    public override void Activate(Stage stage) => CosmicEssenceDropHandler.Instance.IsEnabled = true;
}
