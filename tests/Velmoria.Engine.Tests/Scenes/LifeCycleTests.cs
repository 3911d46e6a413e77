/*
 * Checks the order of component calls from creation to destruction, and what cloning, reloading
 * and reparenting keep. Diarist components write their calls to one static diary, and Read returns
 * and clears it, so each assert covers the time since the last read. Objects made with
 * CreateTemplate serve as sources for Scene.Load and Scene.Instantiate, while those made with new
 * live in the scene at once. The small component and asset classes at the end differ in how their
 * members are copied.
 */
namespace Velmoria.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_scene_creates_and_enables_by_execution_order_before_anything_starts()
    {
        var scene = SceneObject.CreateTemplate("scene");
        SceneObject.CreateTemplate("a", parent: scene.Transform).Add<Diarist>();
        // The type inherits order -1 from its base and so comes before "a", while "a" and "c" are
        // equal and keep their order in the tree.
        SceneObject.CreateTemplate("b", parent: scene.Transform).Add<HeirOfEarly>();
        SceneObject.CreateTemplate("c", parent: scene.Transform).Add<Diarist>();

        Scene.Load(scene);
        // Creating and enabling go component by component, and no start comes before the first
        // frame.
        Assert.Equal("b.created b.enabled a.created a.enabled c.created c.enabled", Diarist.Read());

        _run.Frames();
        Assert.Equal(
            "b.started a.started c.started b.frame a.frame c.frame b.late a.late c.late", Diarist.Read(withFrames: true));
    }

    [Fact]
    public void What_is_made_in_mid_frame_starts_before_its_first_call()
    {
        var maker = new SceneObject("maker").Add<Diarist>();
        maker.On["frame"] = () =>
        {
            new SceneObject("made").Add<Diarist>();
            maker.Enabled = false;
        };
        Diarist.Read();

        _run.Frames();

        // The new component has missed this frame's "frame" call but still starts in time for
        // "late", and the maker, now disabled, gets no "late".
        Assert.Equal(
            "maker.started maker.frame made.created made.enabled maker.disabled made.started made.late",
            Diarist.Read(withFrames: true));
    }

    [Fact]
    public void An_inactive_object_waits_to_be_created_and_to_start()
    {
        var (woken, never) = (new SceneObject("woken"), new SceneObject("never"));
        foreach (var sleeper in new[] { woken, never })
        {
            sleeper.SetActive(false);
            sleeper.Add<Diarist>();
        }

        // Components on inactive objects can be found although they have not had their created
        // call.
        Assert.Equal(2, Scene.FindAll<Diarist>().Count);
        // Destroyed before it was ever active, this one leaves no entry at all, not even
        // "destroyed".
        never.Destroy();
        woken.SetActive(true);
        // Off again before a frame could start it, so the start waits for the next activation. The
        // created call has then been used up and does not return.
        woken.SetActive(false);
        _run.Frames();
        Assert.Equal("woken.created woken.enabled woken.disabled", Diarist.Read());

        woken.SetActive(true);
        _run.Frames();
        Assert.Equal("woken.enabled woken.started", Diarist.Read());
    }

    [Fact]
    public void Destruction_is_deferred_cascades_and_forestalls_the_start()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform).Add<Diarist>();
        var keyed = new Dictionary<Diarist, int> { [child] = 7 };
        parent.Destroying += _ => Diarist.Diary.Add("parent.going");
        Diarist.Read();

        parent.Destroy();
        Assert.True(child.Exists());
        _run.Frames();

        // Neither "started" nor "frame" appears, because the destruction comes before the start
        // that was due in the same frame.
        Assert.Equal("parent.going child.disabled child.destroyed", Diarist.Read(withFrames: true));
        // The cast makes the check run on a plain object, which must still recognise a destroyed
        // component.
        Assert.False(((object)child).Exists());
        // Hash and equality must survive destruction, or dictionaries could no longer find their
        // keys.
        Assert.Equal(7, keyed[child]);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void One_component_can_be_destroyed_alone()
    {
        var host = new SceneObject("host");
        host.Add<Diarist>().Destroy();

        // The component stays in place until the run advances.
        Assert.NotNull(host.Get<Diarist>());
        _run.Seconds(0.2);

        Assert.Null(host.Get<Diarist>());
        Assert.True(host.Exists());
    }

    [Fact]
    public void A_reload_disables_all_then_destroys_all_and_leaks_nothing()
    {
        var scene = SceneObject.CreateTemplate("scene");
        SceneObject.CreateTemplate("a", parent: scene.Transform).Add<Diarist>();
        SceneObject.CreateTemplate("b", parent: scene.Transform).Add<Diarist>();
        Scene.Load(scene);
        // An object made while the scene is being torn down must go with it, or it would turn up
        // among the roots below.
        Scene.Find<Diarist>()!.On["destroyed"] = () => _ = new SceneObject("litter");
        new SceneObject("keeper").MakePersistent();
        _run.Frames();
        Diarist.Read();

        Scene.Reload();
        _run.Frames();

        Assert.StartsWith("a.disabled b.disabled a.destroyed b.destroyed a.created", Diarist.Read());
        // The persistent object stays, and the children of the loaded template become roots
        // without the template itself.
        Assert.Equal(["keeper", "a", "b"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_exception_is_logged_with_its_source_and_the_frame_goes_on()
    {
        new SceneObject("faulty").Add<Diarist>().On["frame"] = () => throw new InvalidOperationException("boom");
        new SceneObject("sound").Add<Diarist>();

        _run.Runtime.Frame();

        // The pattern asks for the object's name, the component's type and the message, in this
        // order, in a single error.
        Assert.Matches("faulty.*Diarist.*boom", Assert.Single(_run.TakeErrors()));
        Assert.Contains("sound.frame", Diarist.Diary);
    }

    [Fact]
    public void A_clone_remaps_inner_references_copies_records_and_shares_assets()
    {
        var template = SceneObject.CreateTemplate("ship").Add<Rigged>();
        var outsider = new SceneObject("outsider").Transform;
        var wing = SceneObject.CreateTemplate("wing", parent: template.Transform);
        // One mount lies inside the template and must lead to the clone's own wing. The other lies
        // outside and must stay the same object.
        template.Parts = [new Part { Mount = wing.Transform }, new Part { Mount = outsider }];
        template.Paint = new Paint { Coats = [1] };
        template.Cache = 5;

        var clone = Scene.Instantiate(template, new Vector2(3, 4), 90f);

        Assert.Same(clone.Transform.Find("wing"), clone.Parts[0].Mount);
        Assert.Same(outsider, clone.Parts[1].Mount);
        // Part is neither a component nor an asset, so each clone gets its own. Paint is an asset
        // and is shared.
        Assert.NotSame(template.Parts[1], clone.Parts[1]);
        Assert.Same(template.Paint, clone.Paint);
        // Cache is not authored and starts at 0 instead of 5. CreatedAt shows that the pose is set
        // before OnCreated runs.
        Assert.Equal((0, new Vector2(3, 4)), (clone.Cache, clone.CreatedAt));

        // Instantiating an asset directly does copy it, with a list of its own.
        var paint = Scene.Instantiate(template.Paint);
        paint.Coats.Add(2);
        Assert.Equal([1], template.Paint.Coats);
    }

    /// <summary>
    /// A copy may start from a blank instance instead of the constructor. It must come out as a constructed one would: numbered
    /// in the same order, with its members' first values, and sharing nothing with the blank or with other copies.
    /// </summary>
    [Fact]
    public void A_copy_started_from_a_blank_is_numbered_and_filled_as_a_constructed_one()
    {
        var template = SceneObject.CreateTemplate("crate");
        template.Add<Plain>().Marks.Add(1);
        template.Add<Keeper>();

        var last = new SceneObject("marker").InstanceId;
        var (first, second) = (Scene.Instantiate(template), Scene.Instantiate(template));
        int[] Numbers(SceneObject copy) => [copy.InstanceId, .. copy.Components.Select(component => component.InstanceId)];
        // The component that comes with the object takes the number before it, and the two added
        // ones follow. A copy thus uses four numbers, which is why the second lies 4 higher
        // throughout.
        Assert.Equal([last + 2, last + 1, last + 3, last + 4], Numbers(first));
        Assert.Equal(Numbers(first).Select(number => number + 4), Numbers(second));

        var (plain, other) = (first.Get<Plain>()!, second.Get<Plain>()!);
        // These edits to the first copy must show neither in one made before them nor in one made
        // after.
        plain.Marks.Add(2);
        plain.Count++;
        first.Get<Keeper>()!.Seen.Add(3);
        var third = Scene.Instantiate(template).Get<Plain>()!;
        Assert.Equal((7, 7), (other.Count, third.Count));
        Assert.Equal([1], other.Marks);
        Assert.Equal([1], third.Marks);
        Assert.Empty(third.Get<Keeper>()!.Seen);
        Assert.NotSame(template.Get<Plain>()!.Marks, other.Marks);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_survives_a_scale_of_zero()
    {
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new Vector2(1, 1), 90f);
        parent.LocalScale = new Vector2(2f);
        var child = new SceneObject("child").Transform;
        child.Position = new Vector2(1, 3);

        child.SetParent(parent);
        // The child is (0, 2) away from the parent. Turned back by 90 degrees that is (2, 0), and
        // divided by the scale of 2 it is (1, 0).
        Assert.True(Vector2.Distance(Vector2.UnitX, child.LocalPosition) < 1e-5f);
        Assert.Equal((0f, Vector2.One), (child.Rotation, child.WorldScale));

        Scene.ShiftOrigin(new Vector2(-1, 0));
        // The child moves once, through its parent, and not a second time for itself.
        Assert.True(Vector2.Distance(new Vector2(0, 3), child.Position) < 1e-5f);

        parent.LocalScale = Vector2.Zero;
        // Working back from the world position would divide by the parent's scale of zero, and the
        // result must still be finite.
        child.Position = Vector2.One;
        Assert.True(float.IsFinite(child.LocalPosition.X));
    }

    [ExecutionOrder(-1)]
    private class Early : Diarist;

    private sealed class HeirOfEarly : Early;

    private sealed class Paint : Asset
    {
        [Authored] public List<int> Coats { get; set; } = [];
    }

    private sealed class Part
    {
        [Authored] public Transform? Mount { get; set; }
    }

    private sealed class Rigged : Component
    {
        [Authored] public List<Part> Parts { get; set; } = [];

        [Authored] public Paint? Paint { get; set; }

        public int Cache { get; set; }

        public Vector2 CreatedAt { get; private set; }

        protected override void OnCreated() => CreatedAt = Transform.Position;
    }

    private sealed class Plain : Component
    {
        [Authored] public List<int> Marks { get; private set; } = [];

        /// <summary>
        /// Without the Authored mark this is not taken from the template, so a copy must get the 7
        /// from the initialiser.
        /// </summary>
        public int Count { get; set; } = 7;
    }

    /// <summary>Holds a list of its own that copying does not replace, so each copy must be constructed.</summary>
    private sealed class Keeper : Component
    {
        public List<int> Seen { get; } = [];
    }
}
