/*
 * Plays small animation graphs on a puppet with one arm and checks the events, poses and limbs
 * that come out. Puppet builds the model with an Animator and an Ear side by side; the Ear records
 * each event and may answer it by changing the animator from within the callback. Tests set
 * parameters or fire triggers, step the game by hand, and then read the Ear or the arm. Expected
 * positions start from the arm's rest place, two units up.
 */
using Quenta.Rangefall.Engine.Animation;

namespace Quenta.Rangefall.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Event places are fractions of the clip, so 0.4 of half a second is 0.2 s. They are listed
    /// out of order on purpose of the test: they must still be heard as start, hit, finish.
    /// </summary>
    private static Clip Strike => Clip.Once(0.5f).Event(1, "finish").Event(0, "start").Event(0.4f, "hit");

    /// <summary>
    /// One frame length is far shorter than the gaps between events, the other is longer than two
    /// whole passes of the volley.
    /// </summary>
    [Theory]
    [InlineData(1f / 240)]
    [InlineData(0.1f)]
    public void Events_come_once_a_pass_in_order_whatever_the_frame_and_however_often_it_is_triggered(
        float frameSeconds
    ) =>
        Sandbox.Bare(game =>
        {
            // Volley and Attack compete on the base layer, while Hit runs on a layer of its own
            // and so must not interrupt the attack.
            var (animator, ear) = Puppet(
                AnimationLayer
                    .Base()
                    .While("Volley", Clip.Loop(0.04f).Event(0.5f, "throw"), When.On("Shooting"))
                    .Action("Attack", Strike, When.Fired("Attack")),
                AnimationLayer.Additive("Hits").Reaction("Hit", Clip.Once(0.2f), When.Fired("Hit"))
            );
            // Triggers are fired anew in each frame, yet a running attack must not restart. Seven
            // events are two full passes of three and the start of a third.
            while (ear.Heard.Count < 7)
            {
                animator.Fire("Attack");
                animator.Fire(Animator.Hash("Hit"));
                animator.Set("Shooting", true);
                game.Step(frameSeconds: frameSeconds);
            }

            Assert.Equal("start hit finish start hit finish start", string.Join(' ', ear.Heard));

            // With no more triggers the third attack runs out, and Shooting, which is still set,
            // hands the layer to the volley.
            while (animator.StateOf() == "Attack")
                game.Step(frameSeconds: frameSeconds);

            ear.Heard.Clear();
            // Two seconds of a 0.04 s loop make 50 throws. At 0.1 s a frame that is 20 steps with
            // two or three throws in each, so passes within a frame must be counted too. One more
            // or less depends on where the loop stood.
            game.Step((int)MathF.Round(2 / frameSeconds), frameSeconds);
            Assert.InRange(ear.Heard.Count, 49, 51);
        });

    [Fact]
    public void A_listener_may_freeze_the_animator_or_end_it_in_a_final_state() =>
        Sandbox.Bare(static game =>
        {
            // The attack lasts 0.05 s, less than the 0.1 s frame, so its three events fall due in
            // a single update and the listener acts in the middle of them.
            var (animator, ear) = Puppet(
                AnimationLayer
                    .Base()
                    .Action("Attack", Strike.Lasting(0.05f), When.Fired("Attack"))
                    .Final("Death", Clip.Once(0.1f).Lift("Arm", (1, -1)))
            );
            // Disabling from within "start" has to hold back "hit" and "finish", which are due in
            // the same update.
            ear.Answer = () => animator.Enabled = false;
            animator.Fire("Attack");
            game.Step(5, 0.1f);
            Assert.Equal(["start"], ear.Heard);

            // Heard isn't cleared, so a single "start" in the list shows that the frozen attack
            // went on from where it was. Its "hit" then starts Death, which must drop "finish".
            ear.Answer = () => animator.Play("Death");
            animator.Enabled = true;
            animator.Fire("Attack");
            game.Step(5, 0.1f);
            Assert.Equal(["start", "hit"], ear.Heard);
            // Death holds its last key after its 0.1 s: the arm rests at 2 and is lifted by -1,
            // which leaves 1.
            Assert.Equal(("Death", 1), (animator.StateOf(), Arm(animator).LocalPosition.Y));
        });

    [Fact]
    public void States_fade_from_the_rest_pose_and_layers_add_up() =>
        Sandbox.Bare(static game =>
        {
            var (animator, _) = Puppet(
                AnimationLayer
                    .Base()
                    .While("Run", Shifted(Vector3.Up).Hold("Arm", yaw: 30), When.On("Run"), fade: 0.2f),
                AnimationLayer.Additive("Shooting").Reaction("Shot", Clip.Once(1)),
                AnimationLayer.Additive("Hits").Final("Hurt", Shifted(Vector3.Right), When.Fired("Hurt"))
            );
            var arm = Arm(animator);
            animator.Set("Run", true);
            game.Step(frameSeconds: 0.1f);
            // Half of the 0.2 s fade has passed, so the arm has half of its one unit of lift: 2 +
            // 0.5.
            Assert.Equal(2.5f, arm.LocalPosition.Y, 0.001f);

            // The puppet has no bone called Tail. The clip must still move the arm, and the name
            // is reported in MissingBones.
            animator.ReplaceClip("Shot", Shifted(Vector3.Forward).Hold("Tail"));
            animator.Play("Shot", animator.LayerNamed("Shooting"));
            animator.Fire("Hurt");
            game.Wait(0.5f);
            // The fade is over and each layer adds its own offset to the rest pose: (0, 2, 0) plus
            // up from Run, forward from Shot and right from Hurt.
            Assert.Equal(new Vector3(1, 3, 1), arm.LocalPosition);
            Assert.Equal(30, arm.LocalAngles.Y, 0.01f);
            Assert.Equal(["Tail"], animator.MissingBones);

            // Run fades out with its lift and turn, and the one-second Shot ends. Hurt is final,
            // so its step to the right is what remains.
            animator.Set("Run", false);
            game.Wait(1);
            Assert.Equal((new Vector3(1, 2, 0), Quaternion.Identity), (arm.LocalPosition, arm.LocalRotation));
        });

    [Fact]
    public void A_blend_follows_its_direction_and_a_property_follows_its_keys_at_the_given_speed() =>
        Sandbox.Bare(static game =>
        {
            var (forward, right) = (Vector3.Forward, Vector3.Right);
            // The clips are given as forward, back, left and right. At X -1 and Y 1 the forward
            // and left clips weigh one half each, which gives (-0.5, 2, 0.5).
            var strafe = new DirectionalBlend(
                "X",
                "Y",
                Shifted(forward),
                Shifted(-forward),
                Shifted(-right),
                Shifted(right)
            );
            // Size goes from 0 to 4 over one second. Speed both switches the state on and sets its
            // pace, so at 0.5 the 60 frames reach the middle of the clip, where the size is 2.
            var pop = Clip.Once(1).Drive("Arm", AnimatedProperty.Size, (0, 0), (1, 4));
            var (animator, _) = Puppet(
                AnimationLayer.Base().While("Run", strafe, When.Above("Speed", 0)),
                AnimationLayer.Additive("Pop").While("Pop", pop, When.Above("Speed", 0), speedBy: "Speed")
            );
            animator.Set("X", -1);
            animator.Set("Y", 1);
            animator.Set("Speed", 0.5f);
            game.Step(60);

            Near.Equal(new(-0.5f, 2, 0.5f), Arm(animator).LocalPosition, 0.01f);
            Assert.Equal(2, Arm(animator).LocalScale.X, 0.01f);
        });

    [Fact]
    public void A_limb_reaches_its_target_with_the_elbow_down_and_by_its_weight() =>
        Sandbox.Bare(static game =>
        {
            var (animator, _) = Puppet(AnimationLayer.Base());
            animator.Owner.Angles = new(0, 70, 0);
            var arm = Arm(animator);
            // The upper bone is 1 long and the lower 0.8, so the hand reaches 1.8 at most and can
            // come as near as 0.2.
            var elbow = arm.AddChild("Elbow", -Vector3.Up);
            var hand = elbow.AddChild("Hand", -Vector3.Up * 0.8f);
            var (target, rest) = (World.Add(new SceneObject("Grip")), hand.Position);
            animator.AddLimb(new TwoBoneIk(arm, elbow, hand) { Target = target, BendTowards = -Vector3.Up });
            for (var i = 0; i < 50; i++)
            {
                // Distances run from 0.3 to 3, so some targets are out of reach. For those the
                // hand must stop at 1.8 on the line to the target.
                var way = Rng.OnUnitCircle.OnFloor * Rng.Range(0.3f, 3);
                target.Position = arm.Position + way;
                game.Step();
                Near.Equal(arm.Position + way.Limited(1.8f), hand.Position, 0.01f);
                Assert.True(elbow.Position.Y < arm.Position.Y + 0.01f);
            }

            // The same half weight must give the same place in later frames. Blending from the
            // last solved pose instead of the animated one would let the hand creep to the target.
            animator.IkWeight = 0.5f;
            game.Step();
            var halfway = hand.Position;
            game.Step(10);
            Assert.Equal(halfway, hand.Position);

            animator.IkWeight = 0;
            game.Step();
            Assert.Equal(rest, hand.Position);
        });

    /// <summary>
    /// The offset is the same at any time of the loop, so a test need not care where in the clip it
    /// reads the pose.
    /// </summary>
    private static Clip Shifted(Vector3 offset) => Clip.Loop(1).Move("Arm", _ => offset);

    /// <summary>
    /// Relies on Puppet adding the arm as the first child.
    /// </summary>
    private static SceneObject Arm(Animator animator) => animator.Owner.Children[0];

    private static (Animator, Ear) Puppet(params AnimationLayer[] layers)
    {
        var model = new SceneObject("Puppet");
        model.AddChild("Arm", Vector3.Up * 2);
        var puppet = (model.Add(new Animator(new AnimationGraph(layers))), model.Add(new Ear()));
        World.Add(model);
        return puppet;
    }

    private sealed class Ear : Component, IAnimationListener
    {
        /// <summary>
        /// The name is recorded before Answer runs, so an event is listed even when its answer
        /// stops the animator.
        /// </summary>
        public List<string> Heard { get; } = [];
        public Action? Answer { get; set; }

        public void OnAnimationEvent(string name)
        {
            Heard.Add(name);
            Answer?.Invoke();
        }
    }
}
