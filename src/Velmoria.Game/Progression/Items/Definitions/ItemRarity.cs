namespace Velmoria.Progression;

/// <summary>A grade of item, with its colours and its usual price.</summary>
public sealed class ItemRarity : Rarity
{
    [Authored] public int Id { get; set; }

    [Authored] public Color Color { get; private set; } = Color.White;

    /// <summary>Shines around an item that lies in space.</summary>
    [Authored] public SceneObject VisualEffect { get; private set; } = null!;

    [Authored] public Color DetailsPanelTopLeftColor { get; private set; } = Color.White;
    [Authored] public Color DetailsPanelTopRightColor { get; private set; } = Color.White;

    /// <summary>Gold.</summary>
    [Authored] public int DefaultItemPrice { get; private set; }

    /// <summary>The colours of the interaction panel for an item of this rarity.</summary>
    public PanelStyle PanelStyle => new(Color, DetailsPanelTopLeftColor, DetailsPanelTopRightColor);
}
