using Quenta.Rangefall.Content.Actors;
using DamageNumber = Quenta.Rangefall.Game.Actors.FloatingTextHitBehaviour;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>The enemies' blows, blasts and wrecks, and the numbers that show damage.</summary>
public sealed class EnemyEffects : EffectFamily
{
    public const string Scrap = "Enemy Scrap";

    public EnemyEffects()
    {
        AddParticle("Enemy Melee Hit", Fx.Impact(ActorPalette.Orange, 1.3f));
        AddParticle(
            Scrap,
            [
                .. Fx.Smoke(0.9f, count: 5, seconds: 0.7f),
                .. Fx.Fireball(ActorPalette.Fire, 0.95f),
                .. Fx.Debris(ActorPalette.Steel, 0.85f, count: 6),
                .. Fx.Sparks(ActorPalette.Yellow, 1.1f, count: 10),
            ]
        );

        // A decal is played at a scale of 3 for a grenade, 10 for the bomber and 5 for the others.
        AddBlast("Bomber Explosion", ActorPalette.Fire, radius: 3.1f, scorch: 0.32f);
        AddBlast("Spider Bom Explosion", Color.Hex(0xFF5A2B), radius: 2.8f, scorch: 0.36f);
        AddBlast("Mine Trap Explosion", ActorPalette.Fire, radius: 3.2f, scorch: 0.42f);

        AddFloatingText("Hit", () => DamageText(DamageNumber.TextType.enemy));
        AddFloatingText("PlayerHit", () => DamageText(DamageNumber.TextType.player));
    }

    private static SceneObject DamageText(DamageNumber.TextType type) =>
        WorldText(out var label, Color.White, height: 0.85f)
            .Add(
                new DamageNumber
                {
                    floatingText = label,
                    textType = type,
                    redColor = ActorPalette.Danger,
                    startScale = 1.7f,
                    delay = 0.03f,
                    time = 0.22f,
                    easing = Ease.Type.BackOut,
                    scaleTime = 0.16f,
                    disableDelay = 0.2f,
                }
            )
            .Owner;

    private void AddBlast(string name, Color color, float radius, float scorch)
    {
        AddParticle(name, Fx.Explosion(color, radius));
        AddParticle($"{name} Decal", Fx.Scorch(scorch));
    }
}
