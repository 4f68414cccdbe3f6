using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.Actors.Bosses.Bomber;

/// <summary>The walking boss that lobs swelling bombs. Two of its kicks are the end of a robot.</summary>
public sealed class BossBomberBehaviour : WalkingBossBehaviour
{
    private const float KickShareOfFullHealth = 0.5f;

    public required int shotsPerAttempt;

    protected override SoundClip ShotSound => AudioController.Sounds.shoot2;

    protected override int ChooseVolleySize() => shotsPerAttempt;

    protected override void LandKick(CharacterBehaviour robot) =>
        robot.TakeDamage(robot.MaxHealth * KickShareOfFullHealth);
}

/// <summary>The bomber boss lets the robot come close before it drops in.</summary>
public sealed class BossStateMachine : WalkingBossStateMachine
{
    public override float WakeDistance => 8;
}
