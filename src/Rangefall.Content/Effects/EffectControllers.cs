/*
 * Makes the controllers that play particles, floating texts and rings. The first two flatten the
 * entries of all effect families into one table, and each call builds the families afresh, so the
 * controllers share no family instances. The ring controller takes nothing from the families: it
 * gets one template and a default gradient.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Effects;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>The game scene's effect controllers, filled from every <see cref="EffectFamily"/>.</summary>
public static class EffectControllers
{
    // Brightest at the rim, with a wake that fades inwards.
    private static readonly Mesh RingMesh = new(
        "Ring",
        m =>
        {
            const int Sides = 48;
            // The three bands meet at radii 0.93 and 0.98, so a change to either must be made in
            // both bands that share it.
            m.Ring(0.6f, 0.93f, Color.White.WithAlpha(0), Sides, edge: Color.White.WithAlpha(0.5f));
            m.Ring(0.93f, 0.98f, Color.White, Sides).Glow();
            m.Ring(0.98f, 1, Color.White, Sides, edge: Color.White.WithAlpha(0));
        }
    );

    public static ParticlesController Particles() =>
        new() { particles = [.. EffectFamily.All().SelectMany(family => family.Particles)] };

    public static FloatingTextController FloatingTexts() =>
        new() { floatingTextCases = [.. EffectFamily.All().SelectMany(family => family.FloatingTexts)] };

    public static RingEffectController Rings() =>
        new()
        {
            ringEffectTemplate = new Template(
                "Ring",
                () => new SceneObject("Ring").Add(new MeshView(RingMesh) { Surface = Surface.Transparent }).Owner
            ),
            defaultGradient = Gradient.Through(
                (0, Color.White),
                (0.35f, Palette.Energy),
                (1, Palette.Energy.WithAlpha(0))
            ),
        };
}
