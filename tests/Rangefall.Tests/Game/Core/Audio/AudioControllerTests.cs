/*
 * Checks what is audible by looking at the sound sources in the world, at the clips the driver
 * overhears and at a recording haptics device. The tests start only the framework, not a whole
 * game, and move time on with waits, so the delays and fades are checked against the numbers
 * passed in. Pooled sources pass from sounds to music and custom use, and several tests turn on
 * who holds a source at a given moment.
 */
using Quenta.Rangefall.Content.Sounds;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Tests.Game.Core.Audio;

public class AudioControllerTests
{
    /// <summary>
    /// Searches the world anew at each read, so two asserts in a row may see different sources.
    /// </summary>
    private static List<SoundSource> Playing => World.FindAll<SoundSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void Sounds_share_a_growing_pool_and_play_out_while_the_game_is_paused() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var shot = AudioController.Sounds.pistolShot;
            AudioController.SetSoundVolume(0.5f);
            // With game time at a standstill the sounds must still run out, or the wait below
            // would leave them playing.
            Clock.Scale = 0;

            for (var i = 0; i < 5; i++)
                AudioController.PlaySound(shot, 0.6f);
            // Each volume is the 0.6 of the call times the 0.5 of the setting. None of the five
            // has finished, so each call needs a source of its own.
            Assert.Equal([0.3f, 0.3f, 0.3f, 0.3f, 0.3f], Playing.Select(source => source.Volume));

            game.Wait(shot.Seconds + 0.05f);
            Assert.Empty(Playing);

            // A source that has gone over to music no longer follows the sound volume.
            AudioController.PlayMusic(AudioController.Music.homeScreen);
            AudioController.SetSoundVolume(0);
            AudioController.PlaySound(null);
            Assert.Equal(1, Assert.Single(Playing).Volume);
            // Still five: the music took over a source that had fallen silent, and the null clip
            // took none.
            Assert.Equal(5, World.FindAll<SoundSource>().Count);
            game.Log.ExpectError("[AudioController]: Audio clip is null");
            Assert.All(SoundBank.Clips, clip => Assert.Null(clip.Recording));
        });

    [Fact]
    public void A_minimum_delay_drops_repeats_of_that_clip_for_a_while() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var heard = game.ListenForSounds();
            var (coin, gem) = (AudioController.Sounds.collectCoin, AudioController.Sounds.collectGem);

            // With the waits added up, the coin is asked for at 0, 0, 0.15 and 0.32 s. The second
            // and third fall within 0.2 s of the first and are dropped. The last is heard, which
            // also shows that a dropped call does not start the delay again: 0.32 is only 0.17
            // after 0.15.
            foreach (var (clip, thenWait) in new[] { (coin, 0), (coin, 0), (gem, 0.15f), (coin, 0.17f), (coin, 0) })
            {
                AudioController.PlaySound(clip, minDelay: 0.2f);
                game.Wait(thenWait);
            }

            Assert.Equal([coin, gem, coin], heard);
        });

    [Fact]
    public void A_custom_source_comes_back_once_however_often_it_is_released() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var first = AudioController.GetCustomSource(autoRelease: false);
            first.Play(AudioController.Music.homeScreen);
            first.ReleaseCustomSource(0.2f);
            first.ReleaseCustomSource(0.2f);
            game.Wait(0.1f);
            // Halfway through the 0.2 s fade the volume is somewhere near a half, so the second
            // release has neither cut the sound off nor started the fade afresh.
            Assert.InRange(Assert.Single(Playing).Volume, 0.2f, 0.8f);
            game.Wait(0.2f);
            Assert.Empty(Playing);

            var second = AudioController.GetCustomSource(autoRelease: false);
            second.Play(AudioController.Music.homeScreen);
            // The second holder now has the source that the first gave back. A late release by the
            // first must not stop it or put it back in the pool, where the next caller would be
            // handed a source in use.
            first.ReleaseCustomSource();

            Assert.Same(first.source, Assert.Single(Playing));
            Assert.NotSame(first.source, AudioController.GetCustomSource(autoRelease: false).source);
        });

    [Fact]
    public void Music_fades_over_to_the_last_piece_asked_for_and_never_restarts_the_one_playing() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var heard = game.ListenForSounds();
            var music = AudioController.Music;
            AudioController.SetMusicVolume(0.5f);
            CustomMusicController.Initialise(music.homeScreen);

            CustomMusicController.ToggleMusic(music.homeScreen, 0.3f, 0.3f);
            game.Wait(1);
            CustomMusicController.ToggleMusic(music.gameplayChap1, 0.3f, 0.3f, 0.3f);
            game.Wait(0.15f);
            // Halfway through the fade-out the 0.5 of the home screen is down to about 0.25. It is
            // still the only source playing, so a piece asked for now can replace the waiting one
            // before that is ever heard.
            Assert.InRange(Assert.Single(Playing).Volume, 0.2f, 0.3f);
            CustomMusicController.ToggleMusic(music.gameplayChap2, 0.3f, 0.3f, 0.3f);
            game.Wait(music.gameplayChap2.Seconds + 2);

            Assert.Equal([music.homeScreen, music.gameplayChap2], heard);
            // The wait is longer than the piece, so it must be looping to be playing still. Its
            // volume is the 0.3 asked for times the music volume of 0.5.
            Assert.Equal(0.15f, Assert.Single(Playing).Volume, tolerance: 1e-4f);
        });

    [Fact]
    public void The_output_is_silent_while_minimised_and_haptics_obey_their_switch() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            var mixer = SoundStage.Output = new Mixer();
            GameLoop.SetPaused(true);
            // A change of pause reaches the mixer in the course of a step, not in the call itself.
            game.Step();
            Assert.True(mixer.IsHeld);
            GameLoop.SetPaused(false);
            game.Step();
            Assert.False(mixer.IsHeld);

            var felt = new FeltHaptics();
            World.Add(new SceneObject("Haptics")).Add(new VibrationSystem { haptics = felt });
            VibrationSystem.PlayVibration(HapticPreset.LightImpact);
            AudioController.SetVibrationState(false);
            VibrationSystem.PlayVibration(HapticPreset.MediumImpact);
            Assert.Equal([HapticPreset.LightImpact], felt);
        });

    /// <summary>
    /// Being itself the list of what was felt, it can be compared with the expected presets
    /// directly.
    /// </summary>
    private sealed class FeltHaptics : List<HapticPreset>, IHaptics
    {
        public void Play(HapticPreset preset) => Add(preset);
    }
}
