using Quenta.Rangefall.Engine.Animation;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>How each class of gun kicks the robot. The clips are added to whatever else it is doing.</summary>
internal static class ShotClips
{
    public static readonly Clip Pistol = Kick(seconds: 0.24f, shove: 0.14f, climb: 16, lean: 3);
    public static readonly Clip Laser = Kick(seconds: 0.16f, shove: 0.09f, climb: 6, lean: 1.5f);
    public static readonly Clip Smg = Rattle(seconds: 0.34f, beats: 4, shove: 0.07f, lean: 3);
    public static readonly Clip Repeater = Rattle(seconds: 0.6f, beats: 7, shove: 0.07f, lean: 4);
    public static readonly Clip Rifle = Rattle(seconds: 0.38f, beats: 3, shove: 0.13f, lean: 6);
    public static readonly Clip Sniper = Kick(seconds: 0.5f, shove: 0.3f, climb: 11, lean: 10);
    public static readonly Clip Shotgun = Kick(seconds: 0.5f, shove: 0.16f, climb: 24, lean: 11);

    /// <param name="climb">Of the muzzle, in degrees.</param>
    /// <param name="lean">Of the chest backwards, in degrees; the head whips the other way a moment later.</param>
    private static Clip Kick(float seconds, float shove, float climb, float lean) =>
        Clip.Once(seconds)
            .Thrust("Weapons", (0.14f, -shove), (0.7f, 0.01f))
            .Pitch("Weapons", (0.2f, -climb), (0.75f, climb * 0.08f))
            .Pitch("Chest", (0.2f, -lean))
            .Pitch("Head", (0.32f, lean * 0.7f));

    /// <summary>The muzzle stays nearly level: the rest of the burst leaves from it.</summary>
    private static Clip Rattle(float seconds, int beats, float shove, float lean) =>
        Clip.Once(seconds)
            .Move("Weapons", phase => Vector3.Forward * -shove * MathF.Abs(Scalar.Sin(phase * beats * 180)))
            .Pitch("Weapons", (0.2f, lean), (0.8f, lean))
            .Pitch("Chest", (0.2f, -lean), (0.8f, -lean))
            .Pitch("Head", (0.3f, lean * 0.7f), (0.8f, lean * 0.7f));
}
