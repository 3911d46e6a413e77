namespace Velmoria.Engine;

/// <summary>What is drawn over what, from the back to the front.</summary>
public enum SortingLayer
{
    Background,
    Bodies,
    Structures,
    Pickups,
    Default,
    Aliens,
    Ship,
    Shots,
    Effects,
    Interface,
}
