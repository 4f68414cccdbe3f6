namespace Quenta.Rangefall.Engine.Effects;

/// <summary>
/// A particle as it was born. All that follows is a function of its age, worked out only when it is drawn, so nothing
/// is simulated without a window.
/// </summary>
public readonly record struct Mote(
    double BornAt,
    float Lifetime,
    Vector3 Origin,
    Vector3 Velocity,
    float Gravity,
    float Size,
    float Angle,
    float Spin
)
{
    public (Vector3 Position, Vector3 Velocity) MotionAt(float age, float drag)
    {
        var pull = new Vector3(0, -Gravity, 0);
        if (drag <= 0)
            return (Origin + (Velocity + pull * age / 2) * age, Velocity + pull * age);

        var (terminal, kept) = (pull / drag, MathF.Exp(-drag * age));
        return (
            Origin + terminal * age + (Velocity - terminal) * (1 - kept) / drag,
            terminal + (Velocity - terminal) * kept
        );
    }
}
