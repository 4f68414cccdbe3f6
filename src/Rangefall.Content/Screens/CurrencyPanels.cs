using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The counters of coins and gems. Each is named after its currency and follows the balance.</summary>
public static class CurrencyPanels
{
    private const float AddButtonSize = 98;
    private const float StarSize = 96;

    /// <summary>A counter whose "Add" button leads to the currency's shelf of the shop.</summary>
    public static Widget WithShopButton(CurrencyType type, out CurrencyUIPanelSimple panel)
    {
        var counter = Bare(
            type,
            SquareButton("Add", ButtonRole.Confirm, Art.Plus, out var add, AddButtonSize),
            out panel
        );
        panel.addButton = add;
        return counter;
    }

    /// <summary>A counter that a reward's icons fly into. They are drawn in its place, so put it last among its siblings.</summary>
    public static Widget ForRewards(CurrencyType type, out CurrencyUIPanelSimple panel)
    {
        var counter = Bare(type, button: null, out panel);
        var icon = CurrencyTable.Shipped.IconOf(type);
        var light = type == CurrencyType.Gems ? Palette.Gem : Palette.Gold;

        // Beside the icon and not inside it, as the icon bounces.
        var landing = new Widget("Flight") { Pivot = panel.icon.Widget.Pivot }.Floating();
        landing.SetAnchors(panel.icon.Widget.AnchorMin, panel.icon.Widget.AnchorMax);
        landing.AnchoredPosition = panel.icon.Widget.AnchoredPosition;
        counter.Holding(
            landing.Holding(new Widget("Trails").As(out var trails), new Widget("Stars").As(out var stars))
        );

        panel.starsManager = landing.Add(
            new CurrencyAnimMoveManager
            {
                starsData = CurrencyTable.Shipped.BuildFlight(),
                starsHolder = stars,
                starUIPrefab = new Template($"Flying {type}", () => Icon(icon, StarSize)),
                starIconTransform = panel.icon.Owner,
                starIconBounce = IconBounce(),
                particlesParent = trails,
                trailPrefab = Trail(light),
                particlePrefab = Glint,
            }
        );
        return counter;
    }

    /// <summary>A speck of a <see cref="Trail"/>.</summary>
    public static Template Glint { get; } =
        new(
            "Glint",
            static () => Picture("Glint", Art.Sparkle).Out(out Image image).With(new UIParticle { image = image })
        );

    /// <summary>The glitter behind a flying icon.</summary>
    public static Template Trail(Color light)
    {
        var settings = new UIParticleSettings
        {
            emissionPerSecond = 36,
            lifetime = new DuoFloat(0.25f, 0.4f),
            startSize = new DuoFloat(32, 64),
            startDuoColor = new DuoColor(light, light.Lighter(0.7f)),
            shape = UIParticleSettings.Shape.Circle,
            circleRadius = 20,
            angle = new DuoFloat(150, 210),
            speed = new DuoFloat(20, 80),
            scaleCurve = Curve.Straight((0, 1), (1, 0.1f)),
        };
        return new Template("Trail", () => new Widget("Trail").With(new UIParticleTrail { settings = settings }));
    }

    /// <summary>The squash of an icon that a star lands on.</summary>
    public static JuicyBounce IconBounce() =>
        new()
        {
            bounceDuration = 0.3f,
            bounceScaleX = Curve.Smooth((0, 1), (0.3f, 1.25f), (0.7f, 0.95f), (1, 1)),
            bounceScaleY = Curve.Smooth((0, 1), (0.3f, 1.15f), (0.7f, 0.97f), (1, 1)),
            bounceScaleZ = Curve.Constant(1),
            maxBounceDepth = 1.3f,
        };

    private static Widget Bare(CurrencyType type, Widget? button, out CurrencyUIPanelSimple panel)
    {
        var counter = Counter(CurrencyTable.Shipped.IconOf(type), out var parts, button).Named($"{type}");
        panel = counter.Add(
            new CurrencyUIPanelSimple
            {
                currencyType = type,
                text = parts.Amount,
                icon = parts.Icon,
            }
        );
        return counter;
    }
}
