namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>
/// How far a blow moves a fighter. Blows in quick succession move it less and less, so that a fast gun cannot hold an
/// enemy off, and a boss cannot kick the robot across the room.
/// </summary>
public sealed class WaningPush(float fullDistance)
{
    private const float Falloff = 0.8f;
    private const float RecoveryDelaySeconds = 0.5f;

    private float hitOffsetMult = 1;
    private float lastDamagedTime;

    /// <summary>The displacement for one more blow in this direction.</summary>
    public Vector3 Take(Vector3 direction)
    {
        var offset = direction.Normalised * fullDistance * hitOffsetMult;
        hitOffsetMult *= Falloff;
        lastDamagedTime = Clock.RealNow;
        return offset;
    }

    /// <summary>Meant for the fixed step.</summary>
    public void Recover()
    {
        if (hitOffsetMult < 1 && Clock.RealNow - lastDamagedTime > RecoveryDelaySeconds)
            hitOffsetMult += Clock.FixedDelta;
    }

    public void Reset() => hitOffsetMult = 1;
}
