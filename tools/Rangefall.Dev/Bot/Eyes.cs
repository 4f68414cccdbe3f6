/*
 * Turns the scene into lists of hazards, drops, teleports and standing obstacles, rebuilt at each
 * call of Look. Look walks the scene tree through Scan, and Recognise sorts each component by its
 * type. Drops, teleports and obstacles are listed at once, but a hazard has to pass Notice, which
 * holds it back until its reaction time is over and works out its velocity from one look to the
 * next. Sightings carry that memory between looks, so velocities and delays depend on Look being
 * called regularly.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Bosses.Sniper;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Explosives;
using Quenta.Rangefall.Game.Actors.Enemies.Melee;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Actors.Enemies.Sniper;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Drops;

namespace Quenta.Rangefall.Dev.Bot;

/// <summary>What the bot makes of the room. A danger counts only once it has been on the screen for a moment.</summary>
internal sealed class Eyes
{
    // The robot's body and a little to spare.
    private const float Berth = 1.2f;
    private const float BulletBerth = 1.4f;
    private const float ShooterDistance = 4;
    private const float BrawlerDistance = 5.5f;
    private const float BossBerth = 3;
    private const float FarthestBulletFlight = 40;

    /// <summary>
    /// Footwork multiplies these by a hazard's depth and adds the costs of detours and idling, so
    /// what matters is their size beside those costs.
    /// </summary>
    private const float HitWeight = 8;
    private const float BrawlerWeight = 4;
    private const float NuisanceWeight = 1.2f;

    /// <summary>
    /// Holds the things seen in the latest look, including those not yet noticed or overlooked.
    /// </summary>
    private readonly Dictionary<Component, Sighting> sightings = [];
    private Dice dice = new(1);
    private int glance;

    public Reflexes Reflexes { get; set; } = Reflexes.Average;

    public List<Hazard> Hazards { get; } = [];
    public List<BaseDropBehaviour> Drops { get; } = [];
    public List<TeleportGateBehavior> Teleports { get; } = [];

    /// <summary>What the robot cannot walk through and that never moves: wrecks and turrets.</summary>
    public List<NavAgent> Standing { get; } = [];

    private static Vector2 Robot => LevelController.Player.Position.XZ;

    public void Look()
    {
        glance++;
        // The lists are emptied and refilled, not replaced, so whoever holds one sees the new
        // contents.
        Hazards.Clear();
        Drops.Clear();
        Teleports.Clear();
        Standing.Clear();
        foreach (var root in World.Roots)
            Scan(root);

        // Bullets are pooled: the same one, fired again, has to be noticed anew.
        foreach (var (thing, sighting) in sightings)
        {
            // Notice stamps what it sees with the current glance, so an older number means that
            // the thing was gone or off the screen this time. Dictionary allows Remove during
            // enumeration.
            if (sighting.Glance != glance)
                sightings.Remove(thing);
        }
    }

    private static bool IsOnScreen(Vector3 point) =>
        Screen.Bounds.Contains(CameraController.MainCamera.WorldToScreen(point).XY);

    private void Scan(SceneObject thing)
    {
        // Returning here skips the children too, so nothing below a widget or an object that is
        // not live is seen.
        if (!thing.IsLive || thing is Widget)
            return;

        for (var i = 0; i < thing.Components.Count; i++)
            Recognise(thing.Components[i]);
        for (var i = 0; i < thing.Children.Count; i++)
            Scan(thing.Children[i]);
    }

    private void Recognise(Component thing)
    {
        // The first matching case wins. Notice in a guard also records the sighting, even when it
        // gives null and the case is passed over.
        switch (thing)
        {
            case BaseDropBehaviour { IsPicked: false } drop:
                Drops.Add(drop);
                break;
            case TeleportGateBehavior pad:
                Teleports.Add(pad);
                break;
            case NavAgent { Role: AgentRole.Fixed, IsLive: true, Radius: > 0 } standing:
                Standing.Add(standing);
                break;
            case BaseEnemyBehavior { IsDead: false } enemy:
                SizeUp(enemy);
                break;
            case EnemyBulletBehavior bullet when Notice(bullet) is { } seen:
                SeeBullet(bullet.Position, seen.Velocity);
                break;
            case BlastZone zone when Notice(zone) is not null:
                Hazards.Add(new Hazard(zone.Position.XZ, zone.Radius + Berth, HitWeight));
                break;
            // Until the delay is over the grenade is tracked but adds no hazard. The robot's place
            // is the one stored at the first sighting, so it does not follow the robot afterwards.
            case GrenadeBehavior grenade when Notice(grenade) is { } seen:
                // One in the air is coming down where the robot stood when it was thrown.
                var landing = grenade.rb.IsKinematic ? seen.RobotAtFirst : grenade.Position.XZ;
                Hazards.Add(new Hazard(landing, grenade.explosionRadius + Berth, HitWeight));
                break;
        }
    }

    private void SeeBullet(Vector3 position, Vector3 velocity)
    {
        // The hazard ends where the bullet would meet a wall: at speed 8, a wall 12 away gives 1.5
        // seconds, and no wall within reach gives 40 / 8 = 5.
        var walls = Layers.MaskOf(GameLayers.Obstacle);
        var flight = Probe.Cast(new Ray(position, velocity), FarthestBulletFlight, walls, out var wall)
            ? wall.Distance
            : FarthestBulletFlight;
        Hazards.Add(
            new Hazard(position.XZ, BulletBerth, HitWeight)
            {
                Velocity = velocity.XZ,
                Seconds = flight / velocity.Length(),
            }
        );
    }

    private void SizeUp(BaseEnemyBehavior enemy)
    {
        // The lit case must stand before the general one for explosive enemies, which would
        // otherwise take it. A lit one with an explosion radius of 3 gets a berth of 4.2 and the
        // weight of a hit.
        var (radius, weight) = enemy switch
        {
            ExplosiveEnemyBehavior { explosionCircle.IsLive: true } lit => (lit.explosionRadius + Berth, HitWeight),
            MineTrapBehavior => (enemy.Stats.AttackDistance + Berth / 2, NuisanceWeight),
            MeleeEnemyBehaviour or ExplosiveEnemyBehavior => (BrawlerDistance, BrawlerWeight),
            WalkingBossBehaviour boss => (boss.KickDistance + BossBerth, HitWeight),
            _ => (ShooterDistance, NuisanceWeight),
        };
        // An enemy can be noticed late but is never overlooked. Its laser, below, has a sighting
        // and a delay of its own.
        if (Notice(enemy, canOverlook: false) is { } seen)
            Hazards.Add(new Hazard(enemy.Position.XZ, radius, weight) { Velocity = seen.Velocity.XZ });

        if (enemy is SniperEnemyBehavior sniper)
            SeeLaser(sniper.laserRenderer);
        else if (enemy is BossSniperBehavior marksman)
            marksman.laserRenderers.ForEach(SeeLaser);
    }

    private void SeeLaser(MeshView beam)
    {
        // The screen test is skipped, so a beam counts even when its own position is off the
        // screen.
        if (!beam.IsLive || Notice(beam, isOnScreen: true) is null)
            return;

        // The beam's position is taken as its middle: with a length of 10, the hazard starts 5
        // behind it and spans 10 forward.
        var span = beam.Owner.Forward.XZ * beam.Owner.WorldScale.Z;
        Hazards.Add(new Hazard(beam.Position.XZ - span / 2, BulletBerth, BrawlerWeight) { Span = span });
    }

    /// <summary>Keeps track of a thing, and gives what is known of it once the bot has had time to react.</summary>
    private Sighting? Notice(Component thing, bool canOverlook = true, bool isOnScreen = false)
    {
        // Nothing is refreshed off the screen, so Look drops the sighting, and the thing needs a
        // new delay when it returns.
        if (!isOnScreen && !IsOnScreen(thing.Position))
            return null;

        if (!sightings.TryGetValue(thing, out var sighting))
        {
            // Drawn once for each sighting. An infinite delay keeps the thing overlooked for as
            // long as its sighting lasts.
            var isOverlooked = canOverlook && dice.Next() < Reflexes.OverlookChance;
            var delay = isOverlooked ? float.PositiveInfinity : Reflexes.ReactionSeconds * dice.Range(0.7f, 1.3f);
            sightings[thing] = sighting = new Sighting(Clock.Now + delay, Robot);
        }
        else if (Clock.Now > sighting.Time)
        {
            // Moving 0.5 in 0.05 seconds gives a speed of 10. A first sighting has no velocity
            // yet, and if the clock has not moved on, the last one is kept, which avoids dividing
            // by zero.
            sighting.Velocity = (thing.Position - sighting.Position) / (Clock.Now - sighting.Time);
        }

        (sighting.Position, sighting.Time, sighting.Glance) = (thing.Position, Clock.Now, glance);
        return Clock.Now >= sighting.NoticedAt ? sighting : null;
    }

    private sealed record Sighting(float NoticedAt, Vector2 RobotAtFirst)
    {
        public Vector3 Position { get; set; }
        public Vector3 Velocity { get; set; }
        public float Time { get; set; }
        public int Glance { get; set; }
    }
}
