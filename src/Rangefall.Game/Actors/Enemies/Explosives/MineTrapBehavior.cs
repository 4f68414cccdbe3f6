/*
 * Plays the mine's opening on top of the shared explosive enemy. Attack starts the filling circle,
 * the turning lid and the effect together, and the circle's growth in turn triggers the lid's
 * rise. The explosion itself waits for the animation cue handled in the base class, so
 * ArmingSeconds times only the circle.
 */
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.Explosives;

/// <summary>Lies in the floor until the robot comes near, then opens and explodes. The robot never aims at it.</summary>
public sealed class MineTrapBehavior : ExplosiveEnemyBehavior
{
    public const float ArmingSeconds = 1.5f;

    /// <summary>
    /// A share of the circle's full scale of 1, not a time: the lid starts to rise once the
    /// circle's X scale reaches 0.75.
    /// </summary>
    private const float GrowthAtWhichLidRises = 0.75f;
    private const float RaisedLidHeight = 0.75f;

    private static readonly Vector3 OpenLidAngles = new(-90, 90, 0);

    /// <summary>Fills <see cref="ExplosiveEnemyBehavior.explosionCircle"/> as the mine arms.</summary>
    public required SceneObject prepareCircle;
    public required SceneObject prepareFX;
    public required SceneObject mineCover;
    public required float openMineTrapDuration;

    public MineTrapBehavior()
        : base("Mine Trap Explosion") => isShowNavigationIndicator = false;

    public override bool HoldsExit => false;

    public override void Initialise()
    {
        base.Initialise();
        healthbarBehaviour?.DisableBar();
    }

    public override void Attack()
    {
        base.Attack();
        AudioController.PlaySound(AudioController.Sounds.landMine);
        prepareCircle.LocalScale = ClosedCircle;
        // Puts the lid back at floor level, from which RaiseLidWhenDue lifts it to 0.75.
        mineCover.LocalPosition = Vector3.Zero;
        // The end scale is 1 whatever the radius, so the circle's full size comes from the scene
        // and not from explosionRadius.
        Motion.Scale(prepareCircle, Vector3.One, ArmingSeconds).OnUpdate(RaiseLidWhenDue).BelongingTo(this);
        Motion.LocalTurn(mineCover, OpenLidAngles, openMineTrapDuration).BelongingTo(this);
        prepareFX.Active = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        prepareFX.Active = false;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        prepareFX.Active = false;
    }

    private void RaiseLidWhenDue()
    {
        if (prepareCircle.LocalScale.X >= GrowthAtWhichLidRises)
            Motion
                .To(mineCover, PoseProperties.LocalPositionY, RaisedLidHeight, openMineTrapDuration)
                .BelongingTo(this);
    }
}
