/*
 * Runs the effect classes inside a sandboxed game: particle cases, floating texts, a bouncing
 * icon, a UI trail and fading messages. Each test starts the framework, sets up the controller or
 * component it needs, lets game time pass with Wait or Step, and then inspects the objects left
 * behind. Since effects draw their copies from pools, several tests hold on to a handle or object
 * from an earlier use and check what happens once that copy is free or in use again. The waits are
 * chosen to fall clearly before or after a deadline.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Tests.Game.Core.Effects;

public class EffectTests
{
    [Fact]
    public void However_an_effect_ends_its_copy_goes_back_to_the_pool() =>
        Sandbox.Bare(static game =>
        {
            // The four cases take the different ways out: a duration that runs out, an explicit
            // stop while attached to a target, and two that are still unfinished when Clear is
            // called, one playing and one waiting out its delay.
            var smoke = StartSmoke(game);
            var host = World.Add(new SceneObject("Host"));
            var timed = smoke.Play().SetDuration(1);
            var stopped = smoke.Play().SetTarget(host, Vector3.Up);
            var delayed = smoke.Play(delay: 0.5f);
            var cancelled = smoke.Play(delay: 60);

            // 0.4 s lies before the 0.5 s delay and the further 0.2 s brings the total to 0.6 s,
            // so the start is caught between the two checks.
            game.Wait(0.4f);
            Assert.False(delayed.ParticleSystem.IsAlive);
            game.Wait(0.2f);
            Assert.True(delayed.ParticleSystem.IsAlive);

            // Shrinking the host to nothing while a copy hangs on it checks that the copy does not
            // carry the host's scale back into the pool; the last assertion wants a world scale of
            // one.
            host.LocalScale = Vector3.Zero;
            ParticlesController.StopParticle(stopped);
            game.Wait(5);
            // The delayed case has no duration, so it is still running after 5 s, and the
            // cancelled one has used only about 5.6 of its 60 s. Clear has to end both.
            Assert.Equal(
                [true, true, false, false],
                new[] { timed, stopped, delayed, cancelled }.Select(each => each.IsOver)
            );

            ParticlesController.Clear();
            Assert.Equal(0, ParticlesController.ActiveParticlesCount);
            Assert.All(
                smoke.ParticlePool.PooledObjects,
                copy => Assert.Equal((false, Vector3.One), (copy.Active, copy.WorldScale))
            );
        });

    [Fact]
    public void A_case_that_is_over_or_whose_target_is_gone_does_no_harm() =>
        Sandbox.Bare(static game =>
        {
            var smoke = StartSmoke(game);
            var host = World.Add(new SceneObject("Host"));
            var orphan = smoke.Play().SetTarget(host);
            var stale = smoke.Play();
            // Destroying the target and stopping the other case leaves two handles whose effects
            // have ended. The step lets the controller deal with them before new cases are played.
            host.DestroyNow();
            ParticlesController.StopParticle(stale, ParticleStop.StopAndClear);
            game.Step();

            ParticleCase[] fresh = [smoke.Play(), smoke.Play()];
            // The old handles are used on purpose while the fresh cases run. If a stale handle
            // still reached its former copy, a fresh effect would jump to (1, 1, 1) or be cleared,
            // and the next assertion would catch it.
            ParticlesController.StopParticle(stale.SetPosition(Vector3.One), ParticleStop.StopAndClear);
            ParticlesController.StopParticle(orphan);
            game.Step();

            Assert.All(
                fresh,
                each => Assert.Equal((true, Vector3.Zero), (each.ParticleSystem.IsAlive, each.ParticleSystem.Position))
            );
            Assert.Null(ParticlesController.PlayParticle("Nothing"));
            game.Log.ExpectError("Particle with type Nothing is missing!");
        });

    [Fact]
    public void A_floating_text_that_was_called_back_early_lasts_its_full_time_when_used_again() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var template = new Template(
                "Hit",
                () =>
                    EffectFamily
                        .WorldText(out var label, Color.White, 1)
                        .Add(
                            new FloatingTextHitBehaviour
                            {
                                floatingText = label,
                                time = 0.2f,
                                disableDelay = 0.8f,
                            }
                        )
                        .Owner
            );
            new FloatingTextController { floatingTextCases = [new("Hit", template)] }.Inititalise();
            FloatingTextBaseBehaviour? Spawn(string style) =>
                FloatingTextController.SpawnFloatingText(style, "12", Vector3.One, Quaternion.Identity, scale: 2);

            var first = Spawn("Hit");
            game.Wait(0.7f);
            // Unload calls the text back 0.7 s into its life, so the next Spawn gets the same
            // object again.
            FloatingTextController.Unload();
            var second = Spawn("Hit");
            // A text is gone at the latest 1.1 s after it is spawned, as the end of the test
            // shows. A timer left from the first spawn would therefore fire within 0.4 s of the
            // second and end the text before this wait is over.
            game.Wait(0.7f);

            Assert.NotNull(second);
            Assert.Same(first, second);
            Assert.Equal((true, new Vector3(2)), (second.IsLive, second.Owner.LocalScale));
            game.Wait(0.4f);
            Assert.False(second.IsLive);
            Assert.Null(Spawn("Unknown"));
        });

    [Fact]
    public void A_bounce_struck_again_goes_on_from_its_height_and_deeper_then_comes_to_rest() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var icon = new SceneObject("Icon");
            // The curve rises from 1 to 2 at half time and falls back, so each height occurs once
            // on the way up and once on the way down. That is what lets a second strike find a
            // matching point on the rising side.
            var swell = Curve.Straight((0, 1), (0.5f, 2), (1, 1));
            var bounce = new JuicyBounce
            {
                bounceDuration = 1,
                maxBounceDepth = 1.1f,
                bounceScaleX = swell,
                bounceScaleY = swell,
                bounceScaleZ = swell,
            };
            bounce.Initialise(icon);

            bounce.Bounce();
            game.Wait(0.75f);
            bounce.Bounce();
            // One frame of 0.1 s covers a tenth of the 0.75 left, so the curve is read at 0.25 +
            // 0.075 = 0.325, which gives 1.65. The exponent of 1.05 is the added depth and stays
            // below the limit of 1.1.
            game.Step(1, frameSeconds: 0.1f);

            // It fell to 1.5, rejoined the rising side at 0.25, and has covered a tenth of the rest.
            Assert.Equal(MathF.Pow(1.65f, 1.05f), icon.LocalScale.Y, 0.015f);
            game.Wait(1);
            Assert.Equal(Vector3.One, icon.LocalScale);
        });

    [Fact]
    public void A_trail_emits_at_its_rate_through_long_frames_and_goes_after_its_last_particle() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var dot = new Template(
                "Dot",
                () =>
                {
                    var image = new Image();
                    return new Widget("Dot").With(image, new UIParticle { image = image });
                }
            );
            var pool = PoolManager.AddPool<UIParticle>(new PoolSettings(dot));
            var trail = World
                .Add(new Widget("Trail"))
                .Add(
                    new UIParticleTrail
                    {
                        settings = new()
                        {
                            emissionPerSecond = 64,
                            lifetime = new(1),
                            startSize = new(10),
                            speed = new(64),
                        },
                        NormalizedVelocity = Vector3.Right,
                        IsPlaying = true,
                    }
                );
            trail.SetPool(pool);
            trail.Init();

            // A frame of 1/16 s at 64 particles a second owes four particles, born 1/64 s apart.
            // Each moves 64 units a second for its own age, so they stand at 4, 3, 2 and 1 and not
            // in one heap.
            game.Step(1, frameSeconds: 1f / 16);
            Assert.Equal([4, 3, 2, 1], pool.PooledObjects.Where(copy => copy.Active).Select(copy => copy.Position.X));

            (trail.IsPlaying, trail.DisableWhenReady) = (false, true);
            // Emission has stopped, but the particles live for 1 s, so the trail must stay after
            // 0.5 s. After 1.1 s the last one has died and the trail's own object goes inactive
            // too.
            game.Wait(0.5f);
            Assert.True(trail.IsLive);
            game.Wait(0.6f);
            Assert.DoesNotContain(pool.PooledObjects.Append(trail.Owner), each => each.Active);
        });

    [Fact]
    public void A_message_fades_by_itself_in_a_pause_and_sooner_when_tapped() =>
        Sandbox.Bare(static game =>
        {
            GameContent.Install();
            game.StartFramework();
            FrameworkModules.FloatingMessages().CreateOn(World.Add(new SceneObject("Boot")));
            // With the clock at zero scale, a fade that ran on scaled time would never finish.
            Clock.Scale = 0;

            FloatingMessage.ShowMessage("Hello");
            game.Wait(1.4f);
            var panel = game.Find<Image>("Window/Panel");
            Assert.True(panel.IsShown);
            game.Wait(0.8f);
            Assert.False(panel.IsLive);

            FloatingMessage.ShowMessage("Hello again");
            // The tap comes after two frames and the panel is gone 0.35 s later, well short of the
            // 1.4 s for which an untouched message was still showing.
            game.Step(2);
            game.ClickAt(panel.Widget.WorldRect.Centre);
            game.Wait(0.35f);
            Assert.False(panel.IsLive);
        });

    [Fact]
    public void Every_named_effect_of_the_game_plays_and_dies_down() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var controller = World.Add(new SceneObject("Effects")).Add(EffectControllers.Particles());
            controller.Initialise();
            // ToDictionary throws on a repeated key, so two effects with the same name fail here.
            // Keeping the names as keys lets the next assertion list the effects that did not
            // start.
            var cases = controller.particles.ToDictionary(
                each => each.ParticleName,
                each => each.Play().SetDuration(0.5f)
            );

            Assert.Empty(cases.Where(each => !each.Value.ParticleSystem.IsAlive).Select(each => each.Key));
            game.WaitUntil(() => ParticlesController.ActiveParticlesCount == 0);
        });

    /// <summary>
    /// Puts a ParticlesController into a started framework and returns an effect that builds its
    /// copies from a template. Tests play it through the returned object and not by name.
    /// </summary>
    private static Particle StartSmoke(GameDriver game)
    {
        game.StartFramework();
        World.Add(new SceneObject("Effects")).Add(new ParticlesController());
        return new Particle("Smoke", new Template("Smoke", () => ParticleEmitter.ToObject(Fx.Fumes(1))));
    }
}
