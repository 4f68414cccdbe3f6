/*
 * Fires a volley of pooled missiles at the closest enemy. ActiveDamageSkill hands the enemy to
 * Shoot, which starts the cooldown and a routine that launches the missiles. The pool is static,
 * so instances share it, and it is looked up when a component is created. RecallShots ends the
 * volley and empties the room of its missiles.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Actors.Skills;

/// <summary>Launches a fan of missiles that home in on the robot's target.</summary>
public sealed class StingwynSkillBehavior : BaseSkillBehavior
{
    public const string PoolName = "MisslePool";

    public float riseHeight;
    public float riseSpeed;
    public float curveIntensity;
    public float rotationSpeed;
    public float angleBetweenBullets;
    public int numBullets;

    private static Pool? misslePool;

    private StingWynSkillData? skillData;
    private Routine? volley;

    // A robot that is only being previewed is handed the data of the selected one.
    public override void Initialise(
        CharacterBehaviour characterBehaviour,
        BaseCharacterSkillData? data,
        BaseGunBehavior? gunBehavior
    )
    {
        skillData = CharacterSkillController.GetSkill<StingWynSkillData>(CharacterType.Character_Stingwyn);
        base.Initialise(characterBehaviour, skillData, gunBehavior);
    }

    public override void ActiveDamageSkill(BaseGunBehavior gun, BaseEnemyBehavior? closestEnemy)
    {
        // With no enemy in reach the cooldown is not spent.
        if (closestEnemy is not null)
            Shoot(closestEnemy.Owner);
    }

    public void Shoot(SceneObject target)
    {
        if (skillData is null || misslePool is null || !CanActive)
            return;

        CoolingDown();
        volley = Run(Launch(misslePool, target));
    }

    public override void RecallShots()
    {
        // Stopped first, as a volley still under way would take more missiles out in the frames
        // after the recall.
        volley?.Stop();
        misslePool?.ReturnToPoolEverything();
    }

    protected override void OnCreated()
    {
        if (PoolManager.PoolExists(PoolName))
            misslePool = PoolManager.GetPoolByName(PoolName);
    }

    private IEnumerator<Wait> Launch(Pool pool, SceneObject target)
    {
        // Centres the fan on straight up: 5 missiles set 10 apart start at 10 * (1 - 5) / 2 = -20
        // and end at 20, while a single one leaves at 0.
        var startAngle = angleBetweenBullets * (1 - numBullets) / 2;
        for (var i = 0; i < numBullets; i++)
        {
            var angle = startAngle + angleBetweenBullets * i;
            var direction = new Vector3(Scalar.Sin(angle), Scalar.Cos(angle), 0);
            pool.Take(new PooledObjectSettings().SetPosition(Robot.Position))
                .Get<StingwynSkillBullet>()
                .Initialize(Robot, direction, target, riseHeight, riseSpeed, curveIntensity, rotationSpeed);
            yield return Wait.Frame;
        }
    }
}
