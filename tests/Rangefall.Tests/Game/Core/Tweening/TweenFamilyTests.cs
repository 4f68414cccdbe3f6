/*
 * Checks the tweens that drive engine parts such as camera, sound, mesh and pose, and the waits on
 * animators and particles. The first test reads its values half-way through one-second tweens,
 * which shows both what moves and which neighbours stay put.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Tests.Game.Core.Tweening;

public sealed class TweenFamilyTests
{
    [Fact]
    public void Each_family_moves_its_own_value_and_leaves_the_rest_alone() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var camera = Props.Place(new Camera { FieldOfView = 40, OrthographicSize = 10 }, Vector3.Zero);
            var source = Props.Place(new SoundSource(), Vector3.Zero);
            var mesh = Props.Place(new MeshView(), Vector3.Zero);
            var pointer = new SceneObject("Pointer");

            camera.DOFieldOfView(60, 1);
            source.DOVolume(0, 1);
            mesh.DOPropertyBlockColor(ColorProperty.Emission, Color.White, 1);
            mesh.DOPropertyBlockFloat(FloatProperty.Glow, 3, 1);
            mesh.DOFade(0.5f, 1);
            pointer.DOLookAt2D(Vector3.UnitY, TransformTweenCases.LookAt2D.LookAtType.Right, 1);
            // Eight sixteenths is half of each duration, so 40 to 60 stands at 50, while
            // OrthographicSize must keep its 10.
            game.Step(8, frameSeconds: 1f / 16);

            Assert.Equal((50, 10, 0.5f), (camera.FieldOfView, camera.OrthographicSize, source.Volume));
            // Alpha is half-way from 1 to 0.5 and glow half-way from 1 to 3; Tint.R stays 1
            // because the fade leaves the colour alone.
            Assert.Equal((0.5f, 2, 0.75f, 1), (mesh.Emission.R, mesh.Glow, mesh.Alpha, mesh.Tint.R));
            // Turning the right side to face straight up is a quarter turn, so half of it is 45
            // degrees.
            Assert.Equal(45, pointer.Angles.Z, 0.01f);
        });

    [Fact]
    public void A_wait_ends_with_its_clip_or_its_last_particle() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var animator = Props.Place(new Animator(AnimationGraph.Of(Clip.Once(0.5f))), Vector3.Zero);
            var smoke = World.Add(ParticleEmitter.ToObject(Fx.Fumes(1))).Get<ParticleEmitter>();
            smoke.Play();
            var (clipEnd, smokeEnd) = (animator.WaitForEnd(), smoke.WaitForEnd());

            game.Wait(0.4f);
            Assert.Equal((false, false), (clipEnd.IsCompleted, smokeEnd.IsCompleted));
            // Clearing removes the live particles at once, so the smoke's wait can end. The waits
            // total 0.6 s, which passes the 0.5 s clip.
            smoke.Stop(ParticleStop.StopAndClear);
            game.Wait(0.2f);
            Assert.Equal((true, true), (clipEnd.IsCompleted, smokeEnd.IsCompleted));
        });
}
