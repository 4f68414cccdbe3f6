using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Effects;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>The named effects of one part of the game. Every subclass is found, and entered in the tables, by itself.</summary>
public abstract class EffectFamily
{
    // World units to a pixel of a floating text's canvas.
    private const float TextScale = 0.01f;

    private readonly List<Particle> particles = [];
    private readonly List<FloatingTextCase> floatingTexts = [];

    public IReadOnlyList<Particle> Particles => particles;
    public IReadOnlyList<FloatingTextCase> FloatingTexts => floatingTexts;

    public static EffectFamily[] All() =>
        [
            .. typeof(EffectFamily)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(EffectFamily)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<EffectFamily>(),
        ];

    /// <summary>A detached root for a floating text, with outlined lettering that shows through models.</summary>
    /// <param name="height">Of the font, in world units.</param>
    public static SceneObject WorldText(out Label label, Color color, float height)
    {
        var lettering = Kit.Lettering("Text", "", TextStyles.Title, height / TextScale).Tinted(color).Out(out label);

        // In front of the health bars, among which the figures of damage rise.
        lettering.InWorld(TextScale, drawsOnTop: true, order: 1);
        return new SceneObject("Floating Text").AddChild(lettering).Root;
    }

    protected void AddParticle(string name, params ParticleLayer[] layers) =>
        AddParticle(name, () => ParticleEmitter.ToObject(layers));

    /// <summary>For an effect that is more than one emitter.</summary>
    protected void AddParticle(string name, Func<SceneObject> build) =>
        particles.Add(new Particle(name, new Template(name, build)));

    /// <param name="build">Puts a <see cref="FloatingTextBaseBehaviour"/> on the root.</param>
    protected void AddFloatingText(string name, Func<SceneObject> build) =>
        floatingTexts.Add(new FloatingTextCase(name, new Template(name, build)));
}
