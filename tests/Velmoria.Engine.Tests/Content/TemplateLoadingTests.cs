/*
 * Builds templates from YAML and checks the objects, components and references that come out. Some
 * tests load a template and clone it with Scene.Instantiate, while those with an entry named scene
 * find their objects already in the running scene. Dial values serve as markers: each Dial gets
 * its own number, so reading a value through a reference shows which one it was wired to. The
 * cases cover inheritance, the scope of paths, automatic wiring, templates used by assets, and
 * bound calls.
 */
using static Velmoria.Engine.Tests.ContentFixtures;

namespace Velmoria.Engine.Tests;

public sealed class TemplateLoadingTests
{
    [Fact]
    public void An_heir_overrides_components_and_children_at_any_depth()
    {
        using var run = new TestRun("""
            gauge: !Template
              params: {value: 1, extras: }
              Dial: {value: $value, limit: 5}
              children:
                Face:
                  children:
                    Needle: {Dial: {value: 2, limit: 7}}
                    ...: $extras
            panel: !Template
              layer: 4
              position: [1, 2]
              Dial:
              Dial#spare: {enabled: false}
              children:
                Left: {base: gauge, $value: 3, $extras: {Glass: {active: false}}}
                Right: {base: gauge}
            cockpit:
              base: panel
              name: Cockpit
              scale: 2
              Dial: !remove
              children:
                Left: {$value: 8, Dial: {limit: 6}}
                Left/Face/Needle: {Dial: 9}
                Right: !remove
                Lamp: {before: Left, layer: 0}
            """);
        var cockpit = Scene.Instantiate(Content.Load<SceneObject>("cockpit"));

        // Lamp is new but placed before Left, Right is removed, and Glass comes in through $extras
        // after Needle.
        Assert.Equal(["Cockpit", "Lamp", "Left", "Face", "Needle", "Glass"], Tree(cockpit).Select(part => part.Name));
        // The layer 4 of panel passes down to children that name none; Lamp sets its own 0.
        Assert.Equal([4, 0, 4, 4, 4, 4], Tree(cockpit).Select(part => part.Layer));
        Assert.False(Tree(cockpit).Last().ActiveSelf);
        Assert.Equal((new Vector2(1, 2), new Vector2(2)), (cockpit.Transform.Position, cockpit.Transform.LocalScale));
        // The main Dial is removed, which leaves the disabled spare. Left gets 8, since cockpit's
        // $value beats panel's 3, and its limit goes from 5 to 6. Needle's short form replaces
        // only the value, so its limit stays 7.
        Assert.Equal(
            [(0, 0, false), (8, 6, true), (9, 7, true)],
            cockpit.GetAllInChildren<Dial>().Select(dial => (dial.Value, dial.Limit, dial.Enabled)));
    }

    [Fact]
    public void References_mean_what_they_meant_where_they_were_written()
    {
        using var run = new TestRun("""
            probe: !Template
              params: {spare: , target: .}
              children:
                Meter: {Dial: 1}
                Reader: {DialReader: {dial: ./Meter, spare: $spare, target: $target}}
            bridge: !Template
              children:
                Own: {base: probe, $spare: /Engines@Dial#aft}
                Passed: {base: probe, $spare: ./Helm/Meter, $target: .}
                Helm: {children: {Meter: {Dial: 2}}}
            scene: !Template
              children:
                Bridge: {base: bridge}
                Engines: {Dial: 3, Dial#aft: 4}
            """);
        var readers = Scene.FindAll<DialReader>();

        // A path given as a parameter counts from the template that wrote it. Own keeps the
        // default target, written in probe, and so gets itself; the dot passed by bridge means the
        // bridge, and ./Helm/Meter leads to the 2 there. A leading slash starts at the scene's
        // roots, as for the 4 on Engines.
        Assert.Equal(
            [(1, 4, "Own"), (1, 2, "Bridge")],
            readers.Select(reader => (reader.Dial.Value, ((Dial)reader.Spare!).Value, reader.Target!.Name)));
        // Both readers say ./Meter, but each copy of probe has a Meter of its own.
        Assert.NotSame(readers[0].Dial, readers[1].Dial);
        Assert.All(readers, reader => Assert.False(reader.Dial.Object.IsTemplate));
    }

    [Fact]
    public void A_reference_left_out_is_wired_to_the_nearest_only_candidate()
    {
        using var run = new TestRun("""
            unit: !Template
              children: {Sibling: {Dial: 2}, Reader: {DialReader: }}
            scene: !Template
              children:
                Own: {Dial: 1, DialReader: , children: {Below: {Dial: 9}}}
                Unit: {base: unit}
            """);

        // Own takes the Dial on its own object, not the 9 below it, and the reader in unit takes
        // its sibling's 2, so Dials farther away cause no ambiguity. Spare may be null and stays
        // so, although a Dial would fit it.
        Assert.Equal([(1, null), (2, null)], Scene.FindAll<DialReader>().Select(reader => (reader.Dial.Value, reader.Spare)));
    }

    [Fact]
    public void Assets_and_templates_name_templates_by_id_or_in_place()
    {
        using var run = new TestRun("""
            shot: !Template {Dial: {value: 1, limit: 2}}
            named: !Trinket {spawns: shot}
            in-place: !Trinket {spawns: {base: shot, Dial: {value: 5}}}
            """);
        var inPlace = Content.Load<Trinket>("in-place").Spawns!;

        // Naming a template by id gives the template's own component, not a copy.
        Assert.Same(Content.Load<Dial>("shot"), Content.Load<Trinket>("named").Spawns);
        // The template in place overrides the value and inherits the limit of 2 from shot.
        Assert.Equal((5, 2, true), (inPlace.Value, inPlace.Limit, inPlace.Object.IsTemplate));
        // Templates are not part of the scene, so a search there finds none.
        Assert.Empty(Scene.FindAll<Dial>());
    }

    [Fact]
    public void A_bound_call_acts_on_the_clone()
    {
        using var run = new TestRun("""
            lock: !Template
              Dial:
              DialReader:
                calls: [./Key@Dial.Turn(2), self@Dial.CopyFrom(./Key), Dial.Turn(10), ./Key@SceneObject.SetActive(false)]
              children: {Key: {Dial: 1}}
            """);
        var template = Content.Load<DialReader>("lock");
        var clone = Scene.Instantiate(template);

        // The calls run in the order written, and the result depends on it.
        clone.Calls.ForEach(call => call.Invoke());

        // Key goes from 1 to 3, the copy brings 3 to the clone's own Dial, and turning by 10 makes
        // 13. The template's Dial stays at 0, so the calls were bound anew to the clone.
        Assert.Equal((13, 0), (clone.Dial.Value, template.Dial.Value));
        Assert.False(clone.Transform.Children[0].Object.ActiveSelf);
    }

    /// <summary>
    /// Lists an object before its children, and each child with all its descendants before the next
    /// child, which is the order the expected names rely on.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.SelectMany(child => Tree(child.Object)).Prepend(root);
}
