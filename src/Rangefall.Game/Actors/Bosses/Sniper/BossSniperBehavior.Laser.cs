/*
 * Traces the laser from the muzzle along the boss's forward direction, wall by wall, and records
 * it twice: as segments to draw and as points for the bullet to follow. Each entry of lasers takes
 * at most one stretch, so their number caps the bounces. AimLaser rebuilds the path on each call,
 * while DisableLaser only hides the segments.
 */
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

public sealed partial class BossSniperBehavior
{
    private const float LaserReach = 300;
    private const float WallClearance = 0.2f;

    /// <summary>The cosine beyond which a bounce only grazes the wall, or comes straight back.</summary>
    private const float UselessBounce = 0.96f;

    /// <summary>Where the laser last turned and ended: the way that the next bullet takes.</summary>
    public IReadOnlyList<Vector3> LaserPath => lasetHitPoints;

    public void MakeLaserYellow() => PaintLaser(yellowLaserColor);

    public void MakeLaserRed() => PaintLaser(redLaserColor);

    public void DisableLaser() => ShowFirstSegments(0);

    public void AimLaser()
    {
        lasetHitPoints.Clear();
        var (origin, direction) = (shootingPoint.Position, Owner.Forward);
        foreach (var laser in lasers)
        {
            if (!Probe.Cast(new Ray(origin, direction), LaserReach, collisionLayer, out var hit))
            {
                var end = origin + direction * LaserReach;
                AddSegment(laser, origin, end, end);
                break;
            }

            var reflected = Vector3.Reflect(direction, hit.Normal);
            // The dot product is 1 - 2c², where c is the cosine between ray and normal, so 0.96
            // rules out hits within about 8 degrees of the wall or of its normal. The path then
            // ends at the previous turn. The first stretch is exempt, so a single laser is enough
            // to give a path.
            if (lasetHitPoints.Count > 0 && MathF.Abs(Vector3.Dot(direction, reflected)) > UselessBounce)
                break;

            var isRobot = hit.Owner == characterBehaviour.Owner;
            // Stands 0.2 short of the wall, so that the next ray starts clear of it: a hit 10 away
            // turns at 9.8.
            var turningPoint = isRobot ? hit.Point : hit.Point - direction * WallClearance;
            AddSegment(laser, origin, hit.Point, turningPoint);
            if (isRobot)
                break;

            (origin, direction) = (turningPoint, reflected);
        }

        ShowFirstSegments(lasetHitPoints.Count);
    }

    private void AddSegment(BossSniperLaserLine laser, Vector3 start, Vector3 end, Vector3 pathPoint)
    {
        laser.Initialise(start, end, new Vector3(laserThickness, laserThickness, Vector3.Distance(start, end)));
        lasetHitPoints.Add(pathPoint);
    }

    private void ShowFirstSegments(int count)
    {
        for (var i = 0; i < lasers.Count; i++)
            lasers[i].SetActive(i < count);
    }

    private void PaintLaser(Color color)
    {
        foreach (var laser in lasers)
            laser.SetColor(color);
    }
}
