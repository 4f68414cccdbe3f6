/*
 * Plays particle emitters in a bare game and checks how long they count as alive, where their
 * particles start, and what they cost while running. ParticleEmitter.ToObject makes an object from
 * a layer, and AddParticles hangs a further emitter below it. Play begins an effect, and the
 * game's steps carry it on in scaled time. Particles are read through the emitter's Streams.
 */
using Quenta.Rangefall.Engine.Effects;

namespace Quenta.Rangefall.Tests.Engine.Effects;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void An_emitter_is_alive_from_playing_until_the_last_particle_below_it_dies() =>
        Sandbox.Bare(static game =>
        {
            // These three die after 0.2 s, so from then on the root is alive only through the
            // smoke below it.
            var root = World.Add(ParticleEmitter.ToObject(new ParticleLayer { Burst = 3, Lifetime = 0.2f }));
            var smoke = root.AddParticles(
                "Smoke",
                [
                    new()
                    {
                        Delay = 0.5f,
                        Rate = 10,
                        Duration = 0.45f,
                        Lifetime = 1,
                    },
                ]
            );
            var emitter = root.Get<ParticleEmitter>();
            Assert.False(emitter.IsAlive);

            emitter.Play();
            Assert.True(emitter.IsAlive);
            game.Wait(1.3f);
            // Smoke comes at 0.5, 0.6, 0.7, 0.8 and 0.9 s, as its 0.45 s of emission end at 0.95.
            // Each puff lives for a second, so all five are there at 1.3 s.
            Assert.Equal(5, smoke.Streams[0].Particles.Length);

            // Five seconds pass with game time stopped, and they must not age the smoke.
            Clock.Scale = 0;
            game.Wait(5);
            Assert.True(emitter.IsAlive);

            Clock.Scale = 1;
            // This brings game time to 2 s, just past the death of the last puff at 1.9 s.
            game.Wait(0.7f);
            Assert.False(emitter.IsAlive);
        });

    [Fact]
    public void Stopping_lets_particles_finish_but_clearing_and_switching_off_do_not() =>
        Sandbox.Bare(static game =>
        {
            // The layer loops, so it doesn't end by itself and each ending below is due to the
            // call under test.
            var emitter = World
                .Add(ParticleEmitter.ToObject(new ParticleLayer { Rate = 20, Loops = true }))
                .Get<ParticleEmitter>();

            PlayThen(() => emitter.Stop());
            Assert.True(emitter.IsAlive);
            game.Wait(0.6f);
            Assert.False(emitter.IsAlive);

            PlayThen(() => emitter.Stop(ParticleStop.StopAndClear));
            Assert.False(emitter.IsAlive);

            // Switching the object on again must neither bring back the old particles nor resume
            // the emission.
            PlayThen(() => emitter.Owner.Active = false);
            emitter.Owner.Active = true;
            Assert.False(emitter.IsAlive);

            // Has to stay the last case, since the emitter can't be played again once its object
            // is destroyed.
            PlayThen(emitter.Owner.DestroyNow);
            Assert.False(emitter.IsAlive);

            // Plays for three seconds first, so that live particles exist when the ending is
            // applied.
            void PlayThen(Action end)
            {
                emitter.Play();
                game.Wait(3);
                end();
            }
        });

    [Fact]
    public void Particles_start_where_the_emitter_ends_the_frame_and_take_its_turn_and_scale() =>
        Sandbox.Bare(static game =>
        {
            var jet = World.Add(
                ParticleEmitter.ToObject(
                    new ParticleLayer
                    {
                        Burst = 1,
                        Shape = EmitterShape.Jet,
                        Speed = 5,
                    }
                )
            );
            // Play comes before the move on purpose: the particle must be born where the object
            // stands at the end of the frame, not where it stood at the call.
            jet.Get<ParticleEmitter>().Play();
            (jet.Position, jet.Angles, jet.LocalScale) = (new Vector3(0, 0, 9), new Vector3(0, 90, 0), new Vector3(3));
            game.Step();

            var particle = jet.Get<ParticleEmitter>().Streams[0].Particles[0];
            Assert.Equal(3, particle.Size);
            // The scale makes the speed 15, and a turn of 90 degrees points the jet along X. Under
            // a drag of 10 it comes to rest after 15 / 10 = 1.5 units, which it has reached by age
            // 9.
            Assert.Equal(
                0,
                Vector3.Distance(new Vector3(1.5f, 0, 9), particle.MotionAt(age: 9, drag: 10).Position),
                0.001f
            );
        });

    [Fact]
    public void Running_effects_neither_allocate_nor_draw_on_the_games_chance() =>
        Sandbox.Bare(static game =>
        {
            var bullet = World.Add(
                ParticleEmitter.ToObject(
                    new ParticleLayer
                    {
                        Burst = 9,
                        Rate = 50,
                        Loops = true,
                        Speed = (1, 2),
                    }
                )
            );
            var (emitter, trail) = (bullet.Get<ParticleEmitter>(), bullet.Add(new TrailView { Seconds = 0.1f }));
            // Notes the first number after the seed and seeds again. If that same number is still
            // next after both flights, the effects have drawn nothing from Rng, although their
            // speeds vary.
            Rng.Seed(7);
            var expected = Rng.Value;
            Rng.Seed(7);
            // The first flight lets buffers grow to their size, so that the second measures the
            // steady state alone.
            Fly();

            var before = GC.GetAllocatedBytesForCurrentThread();
            Fly();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.Equal(expected, Rng.Value);
            Assert.InRange(trail.Points.Length, 6, 9);

            // A pooled bullet must not draw a streak from where it last died.
            bullet.Active = false;
            Assert.Equal(0, trail.Points.Length);

            void Fly()
            {
                for (var frame = 0; frame < 200; frame++)
                {
                    // The loop keeps the emitter alive after the first call, and the steady motion
                    // gives the trail new points to keep and old ones to drop.
                    if (!emitter.IsAlive)
                        emitter.Play();
                    bullet.Position += Vector3.Forward;
                    game.Step();
                }
            }
        });
}
