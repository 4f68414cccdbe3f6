namespace Quenta.Rangefall.Engine.Animation;

// Keys ease from one to the next, and a bone is at rest at phases 0 and 1 unless a key says otherwise. The bone ""
// is the animator's own object. Angles are degrees about the bone's own axes; moves are along its parent's.
public sealed partial record Clip
{
    /// <summary>A sine from -1 to 1 that is <paramref name="lag"/> of its own cycle late.</summary>
    public static float Wave(float phase, float cycles = 1, float lag = 0) =>
        MathF.Sin((phase * cycles - lag) * MathF.Tau);

    public Clip Turn(string bone, Func<float, Vector3> angles) => With(bone, ChannelKind.Turn, angles);

    public Clip Turn(string bone, params (float Phase, float Pitch, float Yaw, float Roll)[] keys) =>
        Turn(bone, Keyed(keys));

    /// <summary>Positive tips the top forwards, so a hanging limb swings forwards by a negative pitch.</summary>
    public Clip Pitch(string bone, params (float Phase, float Degrees)[] keys) =>
        Turn(bone, Keyed(keys, Vector3.UnitX));

    /// <summary>Positive turns to the bone's right.</summary>
    public Clip Yaw(string bone, params (float Phase, float Degrees)[] keys) => Turn(bone, Keyed(keys, Vector3.UnitY));

    /// <summary>Positive tips the top to the bone's left, so a hanging limb swings out to the right.</summary>
    public Clip Roll(string bone, params (float Phase, float Degrees)[] keys) => Turn(bone, Keyed(keys, Vector3.UnitZ));

    /// <summary>Keeps a bone turned all through the clip.</summary>
    public Clip Hold(string bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(bone, _ => new Vector3(pitch, yaw, roll));

    /// <summary>Turns a bone to and fro by up to these angles.</summary>
    public Clip Swing(string bone, float pitch = 0, float yaw = 0, float roll = 0, float cycles = 1, float lag = 0) =>
        Turn(bone, phase => new Vector3(pitch, yaw, roll) * Wave(phase, cycles, lag));

    /// <summary>Turns a bone steadily through these angles in each pass.</summary>
    public Clip Spin(string bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        Turn(bone, phase => new Vector3(pitch, yaw, roll) * phase);

    public Clip Move(string bone, Func<float, Vector3> offset) => With(bone, ChannelKind.Move, offset);

    public Clip Move(string bone, params (float Phase, float X, float Y, float Z)[] keys) => Move(bone, Keyed(keys));

    public Clip Lift(string bone, params (float Phase, float Y)[] keys) => Move(bone, Keyed(keys, Vector3.UnitY));

    /// <summary>Positive thrusts forwards; negative recoils.</summary>
    public Clip Thrust(string bone, params (float Phase, float Z)[] keys) => Move(bone, Keyed(keys, Vector3.UnitZ));

    /// <summary>Lifts a bone from rest by <paramref name="height"/> and lowers it again.</summary>
    public Clip Bob(string bone, float height, float cycles = 1, float lag = 0) =>
        Move(bone, phase => Vector3.Up * height * (1 + Wave(phase, cycles, lag + 0.25f)) / 2);

    /// <summary>By factors of the rest scale.</summary>
    public Clip Scale(string bone, Func<float, Vector3> factors) =>
        With(bone, ChannelKind.Grow, phase => factors(phase) - Vector3.One);

    public Clip Scale(string bone, params (float Phase, float Factor)[] keys) =>
        With(bone, ChannelKind.Grow, Keyed([.. keys.Select(key => (key.Phase, key.Factor - 1))], Vector3.One));

    /// <summary>Scales a bone's height by the factors while keeping its volume.</summary>
    public Clip Squash(string bone, params (float Phase, float Factor)[] keys)
    {
        var growth = Keyed([.. keys.Select(key => (key.Phase, key.Factor - 1))], Vector3.One);
        return Scale(bone, phase => Stretched(1 + growth(phase).Y));

        static Vector3 Stretched(float height) => new Vector3(1 / MathF.Sqrt(height)) with { Y = height };
    }

    /// <summary>Sets a property to these values outright, whatever it was at rest.</summary>
    public Clip Drive(string bone, AnimatedProperty property, Func<float, float> value) =>
        With(new Track(new Channel(bone, ChannelKind.Property, property), phase => Vector3.UnitX * value(phase)));

    /// <summary>Before the first key and after the last, the property holds that key's value.</summary>
    public Clip Drive(string bone, AnimatedProperty property, params (float Phase, float Value)[] keys)
    {
        var eased = Eased([.. keys.Select(key => (key.Phase, Vector3.UnitX * key.Value))]);
        return Drive(bone, property, phase => eased(phase).X);
    }

    private Clip With(string bone, ChannelKind kind, Func<float, Vector3> sample) =>
        With(new Track(new Channel(bone, kind), sample));

    private static Func<float, Vector3> Keyed((float Phase, float Amount)[] keys, Vector3 axis) =>
        FromRestToRest(keys.Select(key => (key.Phase, axis * key.Amount)));

    private static Func<float, Vector3> Keyed((float Phase, float X, float Y, float Z)[] keys) =>
        FromRestToRest(keys.Select(key => (key.Phase, new Vector3(key.X, key.Y, key.Z))));

    private static Func<float, Vector3> FromRestToRest(IEnumerable<(float Phase, Vector3 Value)> keys) =>
        Eased([.. keys.Append((0, Vector3.Zero)).Append((1, Vector3.Zero)).DistinctBy(key => key.Item1)]);

    private static Func<float, Vector3> Eased((float Phase, Vector3 Value)[] unordered)
    {
        var keys = unordered.OrderBy(key => key.Phase).ToArray();
        return phase =>
        {
            var (before, after, share) = Keyframes.Around(keys, phase);
            return Vector3.Lerp(before, after, Scalar.Eased(share));
        };
    }
}
