/*
 * Pins down when components' hooks run, how scenes are swapped, how routines live and die, and
 * what reparenting does to a pose. `Probe` writes its name and hook into a list that several
 * probes can share, so one comparison shows the order within a component and between objects. Most
 * tests step a sandboxed game by hand and read that list after each change. The reparenting test
 * works on objects outside any world.
 */
namespace Quenta.Rangefall.Tests.Engine.Scenes;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_and_only_while_the_object_is_live() =>
        Sandbox.Bare(static game =>
        {
            List<string> calls = [];
            // Inactive before it joins the world, so even the child's creation hook has to wait.
            var parent = new SceneObject("Parent") { Active = false };
            var probe = parent.AddChild("Child").Add(new Probe("a", calls));
            World.Add(parent);
            game.Step();
            Assert.Empty(calls);

            parent.Active = true;
            // Both hooks run inside the assignment, before any step; starting is left to the next
            // frame.
            Assert.Equal(["a created", "a enabled"], calls);

            calls.Clear();
            // This frame holds two fixed steps, which run after the start and before the frame
            // hook.
            game.Step(frameSeconds: 0.03f);
            Assert.Equal(["a started", "a step", "a step", "a frame", "a late"], calls);

            calls.Clear();
            parent.Destroy();
            // Destruction is put off: the component exists until the next step, in which no frame
            // hook runs for it any more.
            Assert.True(probe.Exists());
            game.Step();
            Assert.Equal(["a disabled", "a destroyed"], calls);
            Assert.False(probe.Exists());
            Assert.Empty(World.Roots);
        });

    [Fact]
    public void A_scene_waits_for_its_gate_then_creates_everything_before_anything_starts() =>
        Sandbox.Bare(static game =>
        {
            List<string> calls = [];
            SceneLoader.Scenes =
            [
                new Scene(
                    "Boot",
                    () => [new SceneObject("Kept") { SurvivesSceneLoad = true }, new SceneObject("Gone")]
                ),
                new Scene("Game", () => [Probed("a"), Probed("b")]),
            ];
            SceneLoader.LoadNow(0);
            var load = SceneLoader.BeginLoad(1);
            load.AllowActivation = false;
            game.Step(5);
            // With the gate shut, loading halts at 0.9 however many frames pass.
            Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

            load.AllowActivation = true;
            game.Step();
            Assert.True(load.IsDone);
            Assert.Equal(["Kept", "a", "b"], World.Roots.Select(root => root.Name));
            // The first six entries suffice, as steps and frames follow them. Both objects are
            // created and enabled before either starts.
            Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a started", "b started"], calls[..6]);

            SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(name, calls)).Owner;
        });

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on() =>
        Sandbox.Bare(static game =>
        {
            List<string> calls = [];
            var root = World.Add(new SceneObject("Root"));
            root.Add(new Faulty());
            // Added after the faulty component, so its frame hook is reached only if the exception
            // does not end the round.
            root.Add(new Probe("a", calls));
            game.Step(2);

            Assert.Equal(2, game.Log.ExpectError("out of order"));
            Assert.Equal(2, calls.Count(call => call == "a frame"));
        });

    [Fact]
    public void A_routine_waits_on_game_time_and_dies_with_its_object_but_not_with_its_component() =>
        Sandbox.Bare(static game =>
        {
            var ticks = 0;
            var host = World.Add(new SceneObject("Host")).Add(new Probe("a", []));
            var routine = host.Run(Tick());
            // `Run` carries the routine to its first wait at once, so the count is 1 before any
            // frame.
            Assert.Equal(1, ticks);

            // At a scale of 0 game time stands still, so waiting brings no second tick.
            Clock.Scale = 0;
            game.Wait(3);
            Assert.Equal(1, ticks);

            Clock.Scale = 1;
            host.Enabled = false;
            // Just over the routine's wait of 1 s, so exactly one more tick is due although the
            // component is disabled.
            game.Wait(1.1f);
            Assert.Equal(2, ticks);

            host.Owner.Active = false;
            // On an inactive object the routine is refused with an error and its body does not
            // run, so the count stays at 2.
            Assert.False(host.Run(Tick()).IsRunning);
            game.Log.ExpectError("inactive object 'Host'");
            host.Owner.Active = true;
            game.Wait(3);
            // Making the object active again does not revive a routine that ended with it.
            Assert.Equal((2, false), (ticks, routine.IsRunning));

            IEnumerator<Wait> Tick()
            {
                while (true)
                {
                    ticks++;
                    yield return Wait.Seconds(1);
                }
            }
        });

    [Fact]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one()
    {
        var parent = new SceneObject("Parent")
        {
            LocalPosition = new Vector3(10, 0, 0),
            LocalAngles = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2),
        };
        var carried = parent.AddChild("Carried", Vector3.Forward);
        var staying = new SceneObject("Staying") { Position = new Vector3(1, 2, 3) };
        staying.SetParent(parent, keepWorldPose: true);

        // The local offset (0, 0, 1) is doubled by the scale and turned by 90 degrees to (2, 0,
        // 0), then added to (10, 0, 0).
        Near.Equal(new Vector3(12, 0, 0), carried.Position);
        Near.Equal(new Vector3(1, 2, 3), staying.Position);
        Near.Equal(Vector3.Forward, staying.Forward);
        // Keeping the world pose includes the scale, although the parent's is 2.
        Near.Equal(Vector3.One, staying.WorldScale);

        parent.Position = Vector3.Zero;
        Near.Equal(new Vector3(2, 0, 0), carried.Position);
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("out of order");
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnFixedStep() => calls.Add($"{name} step");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnLateFrame() => calls.Add($"{name} late");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
