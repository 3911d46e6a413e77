/*
 * Lays out the planet, moon and star kinds in a grid of four by four and saves one picture for
 * every sixteen. Only the assets are launched, so the camera, the previews and the labels are all
 * made here. Window and camera are set once and fit a full page; each sheet is built at the same
 * place and switched off after its picture, so that the next isn't drawn over it.
 */
namespace Velmoria.Dev;

/// <summary>Every kind of planet, moon and star as its shader paints it, at twice its size and labelled.</summary>
internal sealed class PlanetSheets : IShotSeries
{
    private const int Columns = 4;
    private const int Rows = 4;
    private const int Zoom = 2;

    private static readonly Vector2 Cell = new(2.4f, 1.6f);

    public void Take(ShotStudio studio)
    {
        if (!studio.Wants("planets/"))
            return;

        studio.Launch(assetsOnly: true);
        // The grid measures 9.6 by 6.4 units, and each unit gets its usual number of pixels times
        // the zoom.
        studio.Host.Window.Size = Int2.Round(Cell * new Vector2(Columns, Rows) * PlanetUtility.PixelsPerUnit * Zoom);
        var camera = new SceneObject("Camera").Add<Camera>();
        // Cell centres run from (0, 0) to (7.2, -4.8), so the camera belongs midway, at (3.6,
        // -2.4). Its size is half the height of the grid, 3.2.
        camera.Transform.Position = Cell * new Vector2(Columns - 1, 1 - Rows) / 2f;
        camera.Size = Cell.Y * Rows / 2f;
        camera.Background = Color.Parse("#0d0c1c");
        camera.MakeMain();

        CelestialObjectKind[] kinds = [.. Content.All<PlanetKind>(), .. Content.All<MoonKind>(), .. Content.All<StarKind>()];
        foreach (var (page, onPage) in kinds.Chunk(Columns * Rows).Index())
        {
            var sheet = new SceneObject("Sheet");
            // Rows go downwards: the sixth kind, i = 5, is in column 1 and row 1, at (2.4, -1.6).
            foreach (var (i, kind) in onPage.Index())
                AddCell(sheet, kind, Cell * new Vector2(i % Columns, -(i / Columns)));
            studio.Save($"planet-kinds-{page + 1}");
            sheet.SetActive(false);
        }
    }

    private static void AddCell(SceneObject sheet, CelestialObjectKind kind, Vector2 center)
    {
        var preview = Scene.Instantiate(Content.Load<PlanetPreview>("planet-preview"), center, 0f, sheet.Transform);
        if (kind is MoonKind)
            preview.Transform.Find("Surface")!.LocalScale = new Vector2(40f);
        kind.SetMaterialDefaultLook();
        // Derives the seed from the id, so a kind looks the same on each run. Id 30 gives 11.1 % 9
        // + 1 = 3.1; ids from zero up stay between 1 and 10. The material is set before the
        // preview is updated from the kind.
        kind.Material.Values.Set(CelestialShaderKeys.Seed, kind.Id * 0.37f % 9f + 1f);
        kind.Material.Values.Set(CelestialShaderKeys.Rotation, 0.25f);
        preview.UpdateVisuals(kind, isObscured: false);

        var label = new SceneObject("Label", sheet.Transform).Add<WorldLabel>();
        label.Transform.Position = center - new Vector2(0f, Cell.Y * 0.44f);
        label.Text = $"{kind.Title} ({kind.Rarity.Rarity.Resolve()})";
        label.FontSize = 0.09f;
    }
}
