/*
 * Supplies the assets, components and value types that the content tests write in YAML, along with
 * a helper that gathers the loader's errors. The authored fields cover plain, nullable, list,
 * dictionary and reference types, and their initial values show up in tests when an entry leaves a
 * field out. Trinket and TrinketBox also record or depend on the order of loading, so tests can
 * observe it.
 */
namespace Velmoria.Engine.Tests;

/// <summary>Small authored types for the loader's tests.</summary>
public static class ContentFixtures
{
    [Flags]
    public enum Sides
    {
        None = 0,
        Port = 1,
        Starboard = 2,
    }

    public interface IDial;

    /// <summary>Launches on content that may be wrong, and returns what a check finds.</summary>
    public static string[] ErrorsIn(ContentSource content)
    {
        // The errors are turned into strings before the run is disposed on return.
        using var run = new TestRun(TestRun.DefaultOptions with { Content = content, OnlyCheckContent = true });
        return [.. Content.Loader.Errors.Select(error => error.ToString())];
    }

    /// <summary>
    /// The field target puts the attribute on the backing field; without it, it would go to the
    /// constructor parameter.
    /// </summary>
    public readonly record struct Growth([field: Authored] float Start, [field: Authored] float Step);

    public abstract class Charm
    {
        [Authored] public int Power = 1;
    }

    public sealed class HotCharm : Charm;

    public sealed class ColdCharm : Charm
    {
        [Authored] public float Chill;
    }

    public class Trinket : Asset
    {
        [Authored] public int Price = 7;
        [Authored] public float? Weight;
        [Authored] public string Note = null!;
        [Authored] public Sides Sides;
        [Authored] public Growth Growth;
        [Authored] public Vector2 Size;
        [Authored] public Rect Area;
        [Authored] public Color Tint;
        [Authored] public LayerSet Layers;
        [Authored] public Curve? Curve;
        [Authored] public Gradient? Gradient;
        [Authored] public LocalizedString Title = null!;
        [Authored] public ContentFile? File;
        [Authored] public List<Charm> Charms = null!;
        [Authored] public Dictionary<Sides, int[]> Guns = [];
        [Authored] public Trinket? Next;
        [Authored] public Dial? Spawns;

        public bool IsLoaded { get; private set; }

        public bool NextWasLoaded { get; private set; }

        /// <summary>
        /// Next counts as loaded only if its own OnLoaded has already run, so NextWasLoaded records
        /// the order. For two trinkets that point at each other, the first to finish sees false.
        /// </summary>
        protected internal override void OnLoaded()
        {
            IsLoaded = Price >= 0 ? true : throw new ContentException("a price cannot be negative");
            NextWasLoaded = Next?.IsLoaded ?? false;
        }
    }

    public sealed class TrinketBox : Trinket, IAssetContainer
    {
        /// <summary>
        /// Gives no part until the box itself has loaded, so a path such as box/lid resolves only
        /// after that. Every successful call makes a new Trinket.
        /// </summary>
        public Asset? FindPart(string name) => IsLoaded && name == "lid" ? new Trinket { Price = Price + 1 } : null;
    }

    public sealed class TrinketStand : Asset
    {
        [Authored, ShortForm] public Trinket Shown = null!;
    }

    public sealed class Dial : Component, IDial
    {
        [Authored, ShortForm] public int Value;
        [Authored] public int Limit;

        public void Turn(int steps) => Value += steps;

        public void CopyFrom(Dial other) => Value = other.Value;
    }

    public sealed class DialReader : Component
    {
        /// <summary>
        /// Not nullable, so when left out it must be wired to a Dial or reported; the nullable
        /// Spare and Target may stay null.
        /// </summary>
        [Authored, ShortForm] public Dial Dial = null!;
        [Authored] public IDial? Spare;
        [Authored] public SceneObject? Target;
        [Authored] public List<MethodCall> Calls = [];
    }
}
