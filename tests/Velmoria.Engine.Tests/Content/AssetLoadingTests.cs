/*
 * Launches small YAML texts, or a folder on disk, and checks the assets that Content then hands
 * out. The texts cover the short forms of values, references between assets, inheritance with
 * parameters, and relaunching after a file changes. Each test makes its own TestRun before it asks
 * the static Content for anything, since that is what loads the entries. The asset types come from
 * ContentFixtures, whose initial values and OnLoaded hooks supply many of the expected numbers.
 */
using static Velmoria.Engine.Tests.ContentFixtures;

namespace Velmoria.Engine.Tests;

public sealed class AssetLoadingTests
{
    [Fact]
    public void Values_are_read_in_their_short_forms()
    {
        using var run = new TestRun("""
            full: !Trinket
              weight: -inf
              note: "$5"
              sides: [port, Starboard]
              growth: [5, 0.5]
              size: 2
              area: [1, 2, 3, 4]
              tint: "#ff000000"
              layers: [3, 31]
              curve: [[0, 0], [1, 4]]
              gradient: [[0, "#000000"], [0.5, "#ffffff"]]
              charms: [!HotCharm, !ColdCharm {chill: 2}, !HotCharm 4]
              guns: {Port: [1, 2], Starboard: 3}
            plain: !Trinket {growth: 5, size: {x: 1, y: 2}, curve: 3, gradient: ["#000000", "#ffffff"], weight: null}
            """);
        var full = Content.Load<Trinket>("full");
        var plain = Content.Load<Trinket>("plain");

        Assert.Equal((float.NegativeInfinity, "$5", Sides.Port | Sides.Starboard), (full.Weight, full.Note, full.Sides));
        // The single number 2 fills both axes of the vector.
        Assert.Equal((new Growth(5, 0.5f), new Vector2(2), new Rect(1, 2, 3, 4)), (full.Growth, full.Size, full.Area));
        Assert.Equal((new Color(1, 0, 0, 0), LayerSet.Of(3, 31)), (full.Tint, full.Layers));
        // The curve runs straight from 0 to 4, so its middle is 2; the gradient already reaches
        // white at its last key, 0.5.
        Assert.Equal((2f, 1f), (full.Curve!.Evaluate(0.5f), full.Gradient!.Evaluate(0.5f).R));
        // A bare tag keeps the initial Power of 1, and the 4 after a tag lands in Power, the one
        // authored field that HotCharm has.
        Assert.True(full.Charms is [HotCharm { Power: 1 }, ColdCharm { Chill: 2 }, HotCharm { Power: 4 }]);
        // A lone 3 becomes an array of one element.
        Assert.Equal([[1, 2], [3]], full.Guns.Values.ToArray());

        // Fields that the entry leaves out keep their initial value, as Price does with 7, while
        // the string Note becomes empty instead of null. A lone 5 fills Start and leaves Step at
        // 0.
        Assert.Equal((7, null, "", new Growth(5, 0)), (plain.Price, plain.Weight, plain.Note, plain.Growth));
        // A lone 3 makes a curve that is 3 everywhere, even at 9. Colours without keys are spread
        // evenly, so halfway from black to white is 0.5.
        Assert.Equal((new Vector2(1, 2), 3f, 0.5f), (plain.Size, plain.Curve!.Evaluate(9), plain.Gradient!.Evaluate(0.5f).R));
        Assert.True(plain.Title.IsEmpty && plain.Charms.Count == 0);
    }

    [Fact]
    public void Assets_refer_to_each_other_and_finish_loading_after_what_they_use()
    {
        using var run = new TestRun("""
            first: !Trinket {next: {price: 2, next: box/lid}}
            box: !TrinketBox {price: 10}
            hen: !Trinket {next: egg}
            egg: !Trinket {next: hen}
            stand: !TrinketStand box
            """);
        var first = Content.Load<Trinket>("first");

        // Holds only if the asset written in place under next ran its OnLoaded before first did.
        Assert.True(first.NextWasLoaded);
        // The path goes through the asset in place to box/lid, which the box prices at its own 10
        // + 1.
        Assert.Equal(11, first.Next!.Next!.Price);
        // Two entries may point at each other: both are created once, and following next twice
        // leads back to the start.
        Assert.Same(Content.Load<Trinket>("hen"), Content.Load<Trinket>("hen").Next!.Next);
        Assert.Same(Content.Load<Trinket>("box"), Content.Load<TrinketStand>("stand").Shown);
        // The asset written in place is listed under a name made from its owner's. The lid that
        // FindPart made is not listed, and the stand is no Trinket.
        Assert.Equal(["first", "first:1", "box", "hen", "egg"], Content.All<Trinket>().Select(trinket => trinket.Name));
        // The entry exists but has another type, which TryLoad answers with null, just as it does
        // for a part that the box does not know.
        Assert.Null(Content.TryLoad<TrinketBox>("first"));
        Assert.Null(Content.TryLoad<Trinket>("box/hinge"));
        Assert.Throws<ContentException>(() => Content.Load<Trinket>("absent"));
    }

    [Fact]
    public void Heirs_merge_replace_append_and_remove()
    {
        using var run = new TestRun("""
            common: !Trinket
              abstract: true
              params: {size: 1, extra: [], weight: }
              note: $(id) of size $(size)
              weight: $weight
              price: 3
              growth: {start: 1, step: 2}
              guns: {Port: 1}
              charms: [!HotCharm, ...$extra]
            merged: {base: common, $size: 4, $extra: [!ColdCharm], growth: {step: 9}, charms: !append [!HotCharm]}
            replaced: !TrinketBox {base: merged, $weight: 2, price: !remove, guns: !replace {Starboard: 1}}
            """);
        var merged = Content.Load<Trinket>("merged");
        var replaced = Content.Load<TrinketBox>("replaced");

        // The note is filled in per heir, so $(id) gives the heir's id. Growth is merged field by
        // field: step becomes 9 and start stays 1.
        Assert.Equal(("merged of size 4", null, 3, new Growth(1, 9)), (merged.Note, merged.Weight, merged.Price, merged.Growth));
        // The inherited list comes first, with $extra spliced in as the ColdCharm, and then the
        // appended HotCharm.
        Assert.True(merged.Charms is [HotCharm, ColdCharm, HotCharm]);
        // The size of 4 arrives through merged. Removing price drops the inherited 3 and uncovers
        // the field's initial 7.
        Assert.Equal(("replaced of size 4", 2f, 7), (replaced.Note, replaced.Weight, replaced.Price));
        Assert.Equal([Sides.Starboard], replaced.Guns.Keys);
        // The abstract entry is not among the loaded assets.
        Assert.Equal(2, Content.All<Trinket>().Count);
    }

    [Fact]
    public void Each_launch_builds_a_folder_anew_with_its_edits_and_the_texts_on_top()
    {
        var folder = Directory.CreateTempSubdirectory();
        var area = folder.CreateSubdirectory("area").FullName;
        File.WriteAllText(Path.Combine(area, "note.txt"), "beside");
        File.WriteAllText(Path.Combine(area, "a.yaml"), "ring: !Trinket {price: 1, file: note.txt}");
        // The text on top may reuse the id ring and name it as its own base, which then means the
        // folder's entry.
        using var run = new TestRun(ContentSource.FromFolder(folder.FullName).With("ring: {base: ring, note: on top}"));
        Content.Load<Trinket>("ring").Price = 99;

        run.Relaunch();
        var ring = Content.Load<Trinket>("ring");
        // The 99 set on the old object is gone, because the relaunch built a new one. The file
        // name was resolved beside the YAML file that wrote it, in area.
        Assert.Equal((1, "on top", "beside"), (ring.Price, ring.Note, File.ReadAllText(ring.File!.Path)));

        run.Relaunch(() => File.WriteAllText(Path.Combine(area, "a.yaml"), "ring: !Trinket {price: 2}"));
        Assert.Equal(2, Content.Load<Trinket>("ring").Price);

        File.WriteAllText(Path.Combine(area, "b.yaml"), "ring: !Trinket");
        // Two files of the same folder may not share an id, unlike a text laid on top.
        var failure = Assert.Throws<ContentException>(() => run.Relaunch());
        Assert.Equal("area/b.yaml:1: the id 'ring' is already used at area/a.yaml:1", failure.Message);
        folder.Delete(recursive: true);
    }
}
