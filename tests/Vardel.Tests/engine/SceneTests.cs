/*
 * Checks the scene's lifecycle, its fixed clock, app instances across threads, and the geometry of
 * rotations, cameras and nodes. The lifecycle tests attach a Witness, which records the callbacks
 * it receives, then step a headless app and compare the record. The app tests check which run is
 * current on which thread. The geometry tests compare results with values worked out by hand or
 * with a round trip.
 */
using CsCheck;

namespace Vardel.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_component_lives_from_joining_a_scene_to_the_end_of_the_frame_of_its_destruction()
    {
        using var run = new HeadlessApp();
        var root = new Node("Root");
        var witness = root.AddChild(new Node("Child")).Add<Witness>();
        run.Step();
        // Stepping does not reach a node outside the scene, so nothing is called yet, not even
        // create.
        Assert.Empty(witness.Calls);

        Scene.Main.Add(root);
        run.Step();
        root.Active = false;
        run.Step();
        root.Active = true;
        root.Destroy();
        // Destroying disables the witness and hides it from searches at once, while its destroy
        // callback waits for the next step.
        Assert.False(witness.IsAlive());
        Assert.Null(Scene.Find<Witness>(includeInactive: true));
        Assert.Equal("create enable start frame disable enable disable", string.Join(' ', witness.Calls));

        run.Step(2);
        // Seven calls came before, so the slice holds only what the two steps added: destroy, and
        // just once.
        Assert.Equal(["destroy"], witness.Calls[7..]);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var run = new HeadlessApp();
        var node = Scene.Main.Add(new Node("Root"));
        node.Add(new Witness { Throws = true });
        var next = node.Add<Witness>();
        run.Step();
        Assert.Single(run.Log.Errors);
        // The second witness sits on the same node after the throwing one, so its frame shows that
        // the exception stopped only its own callback.
        Assert.Contains("frame", next.Calls);
    }

    /// <summary>
    /// Two seconds give 100 steps at either frame rate, or 50 a second. A single frame of 30
    /// seconds would be owed 1500 but gets at most 5. One step fewer is accepted for rounding.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 120, 100)]
    [InlineData(1f / 144, 288, 100)]
    [InlineData(30, 1, 5)]
    public void Fixed_steps_follow_the_clock_but_do_not_catch_up_on_a_stall(float frameSeconds, int frames, int steps)
    {
        using var run = new HeadlessApp(new() { FrameSeconds = frameSeconds });
        var witness = Scene.Main.Add(new Node("Root")).Add<Witness>();
        run.Step(frames);
        Assert.InRange(witness.FixedSteps, steps - 1, steps);
    }

    [Fact]
    public void Each_run_has_single_instances_of_its_own_and_its_threads_see_them()
    {
        List<int> first;
        using (var run = new HeadlessApp())
        {
            first = run.App.Single<List<int>>();
            object? seen = null;
            var thread = new Thread(() => seen = App.Current.Single<List<int>>());
            thread.Start();
            // Joining before the block ends keeps the run alive while the thread looks up its
            // instance.
            thread.Join();
            Assert.Same(first, seen);
        }

        using var second = new HeadlessApp();
        Assert.NotSame(first, App.Current.Single<List<int>>());
    }

    [Fact]
    public void A_run_made_on_another_thread_and_adopted_here_is_current_here_and_has_this_as_its_main_thread()
    {
        HeadlessApp? made = null;
        var maker = new Thread(() => made = new HeadlessApp());
        maker.Start();
        maker.Join();
        using var run = made!;

        // The run was made on a thread that has ended, so this thread must adopt it before the
        // checks below.
        run.App.Adopt();

        Assert.Same(run.App, App.CurrentOrNone);
        Assert.True(run.App.IsMainThread);
    }

    [Fact]
    public void Euler_angles_give_back_the_rotation_they_came_from()
    {
        // Quarter turns are mixed in because there different angles can describe one rotation. The
        // test therefore compares rotations, not angles.
        var angle = Gen.OneOf(Gen.Float[-360, 360], Gen.Int[0, 3].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            var rotation = Rotations.Euler(x, y, z);
            // A quaternion and its negative are the same rotation, so only the size of the dot
            // product counts; 1 is a perfect match.
            return MathF.Abs(Quaternion.Dot(rotation, Rotations.Euler(rotation.ToEuler()))) > 0.99999f;
        });
        // Fixes the direction of turning: 90 degrees about Y takes Z to X.
        Assert.Equal(1, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ).X, 1e-6f);
    }

    [Fact]
    public void A_camera_looking_down_shows_z_upwards_and_maps_screen_points_back()
    {
        using var run = new HeadlessApp();
        var node = new Node("Camera") { LocalPosition = new(0, 100, -4), LocalEulerAngles = new(90, 0, 0) };
        var camera = Scene.Main.Add(node).Add(new Camera { OrthographicSize = 54 });
        var point = camera.WorldToScreenPoint(new Vector3(10, 5, 6));
        // A half-height of 54 units over 540 pixels makes 10 pixels a unit. The point is 10 right
        // of the camera and 6 - (-4) = 10 above it on screen, giving 960 + 100 and 540 + 100.
        Assert.Near(new Vector2(1060, 640), point, within: 0.01f);
        Assert.Near(new Vector2(10, 6), camera.ScreenToWorldPoint(point).XZ(), within: 0.01f);
    }

    [Fact]
    public void A_node_keeps_its_place_under_a_parent_that_is_scaled_flat()
    {
        var parent = new Node("Pressed") { LocalPosition = new(10, 0, 0), LocalScale = new(0.5f, 0.5f, 0) };
        var node = new Node("Badge") { LocalPosition = new(4, 6, 0) };
        node.SetParent(parent, keepWorldPlacement: true);
        // The point was at (4 + 1, 6 + 1, 0) before the move and must stay there. The parent's Z
        // scale of 0 has no inverse, so a plain division would spoil the result.
        Assert.Equal(new Vector3(5, 7, 0), node.TransformPoint(new Vector3(1, 1, 0)));
    }

    private sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        public bool Throws { get; init; }

        /// <summary>
        /// Counted apart from Calls, so that the expected callback sequences do not depend on fixed
        /// steps.
        /// </summary>
        public int FixedSteps { get; private set; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnFixedStep() => FixedSteps++;

        /// <summary>
        /// The exception is thrown while the argument is evaluated, so a throwing witness records
        /// no frame.
        /// </summary>
        protected override void OnFrame() => Calls.Add(Throws ? throw new InvalidOperationException() : "frame");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
