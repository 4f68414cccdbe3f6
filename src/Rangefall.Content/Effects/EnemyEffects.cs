using Quenta.Rangefall.Content.Actors;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Core.Tweening;
using DamageNumber = Quenta.Rangefall.Game.Actors.FloatingTextHitBehaviour;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>The enemies' blows, blasts and wrecks, and the numbers that show damage.</summary>
public sealed class EnemyEffects : EffectFamily
{
    public const string Scrap = "Enemy Scrap";

    // The life of a damage number.
    private const float StampSeconds = 0.03f;
    private const float SettleSeconds = 0.22f;
    private const float HoldSeconds = 0.3f;

    public EnemyEffects()
    {
        AddParticle("Enemy Melee Hit", Fx.Impact(ActorPalette.Orange, 1.3f));
        AddParticle(
            Scrap,
            [
                .. Fx.Scorch(1.1f).Raised(-1),
                .. Fx.ShockRing(Color.White.WithAlpha(0.7f), 2.6f, seconds: 0.3f).Raised(-1),
                .. Fx.Smoke(1.1f, count: 5, seconds: 0.7f),
                .. Fx.Fireball(ActorPalette.Fire, 1.3f),
                .. Fx.Debris(ActorPalette.Steel, 1, count: 6),
                .. Fx.Sparks(ActorPalette.Yellow, 1.35f, count: 10),
            ]
        );

        // A decal is played at a scale of 3 for a grenade, 10 for the bomber and 5 for the others.
        AddBlast("Bomber Explosion", ActorPalette.Fire, radius: 3.1f, scorch: 0.32f);
        AddBlast("Spider Bom Explosion", Color.Hex(0xFF5A2B), radius: 2.8f, scorch: 0.36f);
        AddBlast("Mine Trap Explosion", ActorPalette.Fire, radius: 3.2f, scorch: 0.42f);

        AddFloatingText("Hit", () => DamageText(DamageNumber.TextType.enemy, lift: -0.1f));
        AddFloatingText("PlayerHit", () => DamageText(DamageNumber.TextType.player, lift: 0.3f));
    }

    /// <param name="lift">Up the screen from where it is spawned, to clear the head below it.</param>
    private static SceneObject DamageText(DamageNumber.TextType type, float lift)
    {
        var text = WorldText(out var label, Color.White, height: 0.78f);
        label.Widget.Grouped(out var group).Add(new FloatAway(group, lift, StampSeconds + SettleSeconds + HoldSeconds));
        return text.Add(
            new DamageNumber
            {
                floatingText = label,
                textType = type,
                redColor = ActorPalette.Danger.Lighter(0.15f),
                startScale = 1.5f,
                delay = StampSeconds,
                time = SettleSeconds,
                easing = Ease.Type.BackOut,
                scaleTime = 0.16f,
                disableDelay = HoldSeconds,
            }
        ).Owner;
    }

    private void AddBlast(string name, Color color, float radius, float scorch)
    {
        AddParticle(name, Fx.Explosion(color, radius));
        AddParticle($"{name} Decal", Fx.Scorch(scorch));
    }
}
