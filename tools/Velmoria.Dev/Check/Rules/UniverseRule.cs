/*
 * Checks what universe generation draws from and the bodies that it places. Apply loads the
 * configuration and the main library, compares the other libraries with the main one, and has
 * CheckCoverage look for gaps in what can be drawn. It then tests kinds as data, through
 * FitsItsTemplate and CheckPlanet, and finally the bodies and interactables as components.
 * SurfaceGravity supplies CheckPlanet with the pull at a given planet size.
 */
namespace Velmoria.Dev;

/// <summary>Generation finds a kind for every draw, planets can be landed on and left, and stars burn.</summary>
internal sealed class UniverseRule : IContentRule
{
    private const int FewestPlanetKinds = 24;

    public void Apply(ContentCheck check)
    {
        var configuration = Content.Load<UniverseConfiguration>("universe-configuration");
        var library = Content.Load<CelestialObjectLibrary>("celestial-library");
        check.Counts["planetKinds"] = library.PlanetKinds.Count;
        check.Require(library.PlanetKinds.Count >= FewestPlanetKinds, library, $"there are {FewestPlanetKinds} planet kinds");
        check.RequireUnique(Content.All<CelestialObjectKind>(), kind => kind.Id, "kind id");
        foreach (var each in Content.All<CelestialObjectLibrary>())
        {
            // The order counts as well as the content, so an override with the same planet kinds
            // in another order fails. The main library passes against itself.
            check.Require(each.PlanetKinds.SequenceEqual(library.PlanetKinds), each, "an override changes only stars and moons");
            CheckCoverage(check, each, configuration);
        }

        foreach (var kind in Content.All<CelestialObjectKind>())
            check.Require(FitsItsTemplate(kind), kind, "the template is for another sort of body");
        foreach (var kind in Content.All<PlanetKind>())
            CheckPlanet(check, kind, configuration);
        foreach (var body in check.Components<CelestialObject>())
            CheckBody(check, body);
        foreach (var interactable in check.Components<IInteractable>().Cast<Component>())
            check.Require(interactable.Get<Collider>() is not null, interactable, "an interactable has its own collider");
    }

    private static void CheckCoverage(ContentCheck check, CelestialObjectLibrary library, UniverseConfiguration configuration)
    {
        check.Require(library.Stars.Count > 0, library, "a library needs a star");
        foreach (var (rarity, _) in configuration.CelestialObjectsRarities.SackOfRarities)
        {
            foreach (var type in Enum.GetValues<Planet.Type>())
            {
                // Gaseous planets are excused from having moons of their type, but a planet kind
                // is still needed for each rarity drawn.
                bool hasMoon = type == Planet.Type.Gaseous || library.MoonKindsSortedByMinOrbitSpawn.ContainsKey((rarity, type));
                bool hasPlanet = library.PlanetKindsSortedByMinOrbitSpawn.ContainsKey((rarity, type));
                check.Require(hasPlanet, library, $"no planet is {rarity.Name} and {type}");
                check.Require(hasMoon, library, $"no moon is {rarity.Name} and {type}");
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: stars and moons are settled by class before a planet type is
    /// looked at. The last arm takes the remaining planet types and turns down a RestorablePlanet.
    /// </summary>
    private static bool FitsItsTemplate(CelestialObjectKind kind) => kind switch
    {
        StarKind => kind.Template is Star,
        MoonKind => kind.Template is Moon,
        { PlanetType: Planet.Type.Contaminated } => kind.Template is ContaminatedPlanet && kind.RestorationClip is not null,
        { PlanetType: Planet.Type.Gaseous } => kind.Template is GasPlanet,
        _ => kind.Template is Planet and not RestorablePlanet,
    };

    private static void CheckPlanet(ContentCheck check, PlanetKind kind, UniverseConfiguration configuration)
    {
        var (smallest, largest) = PlanetUtility.GetPlanetMinAndMaxPixelSizes(configuration, kind);
        var (weakest, strongest) = kind.PlanetGravityAttractionBoundaries;
        // Only the two ends are measured, the smallest size against the lower bound and the
        // largest against the upper. This covers the sizes between them as long as gravity grows
        // with size.
        check.Require(
            SurfaceGravity(kind, smallest) >= weakest && SurfaceGravity(kind, largest) <= strongest,
            kind,
            $"surface gravity stays between {weakest} and {strongest}");

        var shares = kind.ExplorationResourcesPresence;
        // The tolerance absorbs float rounding: 0.5, 0.3 and 0.2 pass, while 0.5, 0.3 and 0.1 miss
        // the sum by far more than 0.001.
        check.Require(MathF.Abs(shares.Hp + shares.Gold + shares.Exp - 1f) < 0.001f, kind, "the resources' shares add up to 1");
        float main = kind.MainElement.MainPlanetResourceTypeConstraint switch
        {
            PlanetResourceType.Hp => shares.Hp,
            PlanetResourceType.Exp => shares.Exp,
            _ => shares.Gold,
        };
        // A tie for the largest share is enough, and an element without a constraint passes
        // whatever the value of main.
        check.Require(
            !kind.MainElement.HasMainResourceConstraint || main >= Math.Max(shares.Hp, Math.Max(shares.Gold, shares.Exp)),
            kind,
            "a planet is richest in its element's resource");
    }

    private static float SurfaceGravity(PlanetKind kind, int pixelSize)
    {
        // Half the pixel size, turned into world units, because the pull is measured at the
        // surface.
        float radius = pixelSize / PlanetUtility.PixelsPerUnit / 2f;
        float mass = CelestialObject.GetMass(kind.Density, pixelSize, kind.Template.CoreMassRatio);
        // The pull is on a body of mass 1, with the inverse square of the distance as the last
        // argument: a radius of 2 gives 0.25.
        return GravityAttractor.GetTotalForceMagnitude(mass, 1f, 1f / (radius * radius));
    }

    private static void CheckBody(ContentCheck check, CelestialObject body)
    {
        bool isIndestructible = body.Health.Stats.FetchValue(StatAttribute.BlockRate) >= 1f;
        // The comparison works both ways: a moon with a block rate of 1 is reported, and so is a
        // planet or star with less than 1.
        check.Require(isIndestructible == body is not Moon, body, "of the celestial bodies, only moons take damage");
        if (body is Star)
            check.Require(body.Surface.IsTrigger && body.Get<HeatSource>() is not null, body, "a star is a hot trigger");
    }
}
