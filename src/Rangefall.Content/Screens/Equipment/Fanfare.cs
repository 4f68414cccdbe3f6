using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>The celebration of an upgrade: a burst of light and stars, and figures that jump one after another.</summary>
internal sealed class Fanfare
{
    private const int StarCount = 12;
    private const float BurstSeconds = 0.7f;
    private const float JumpSeconds = 0.35f;
    private const float JumpGapSeconds = 0.06f;

    private readonly CanvasGroup light;
    private readonly Widget stars;

    /// <param name="brightness">Of the rays; less for a burst that lies over what it celebrates.</param>
    public Fanfare(float size, float brightness = 1)
    {
        stars = Stack(size, size).Named("Stars");
        for (var i = 0; i < StarCount; i++)
        {
            var (angle, reach) = (360f * i / StarCount, size * (i % 2 == 0 ? 0.5f : 0.36f));
            stars.AddChild(
                Icon(i % 2 == 0 ? Art.Star : Art.Sparkle, size / 10)
                    .At(Align.Centre, Scalar.Sin(angle) * reach, Scalar.Cos(angle) * reach)
                    .Tilted(-angle)
            );
        }

        Burst = Stack(0, 0, Rays(Palette.Gold.WithAlpha(brightness), 1.3f * size), stars)
            .Named("Fanfare")
            .Floating()
            .Grouped(out light);
        light.Alpha = 0;
    }

    /// <summary>To be put in the middle of what is celebrated.</summary>
    public Widget Burst { get; }

    public void Play(params ReadOnlySpan<SceneObject> jumpers)
    {
        Motion.KillAllOf(light);
        Motion.KillAllOf(stars);
        (light.Alpha, stars.LocalScale) = (1, new Vector3(0.3f));
        Motion.Scale(stars, 1, BurstSeconds).Eased(Ease.Type.CubicOut);
        Motion.Fade(light, 0, BurstSeconds).Eased(Ease.Type.CubicIn);

        for (var i = 0; i < jumpers.Length; i++)
        {
            Motion.CompleteAllOf(jumpers[i]);
            Motion
                .PunchScale(jumpers[i], new Vector3(0.25f), JumpSeconds, vibrations: 6, elasticity: 0.3f)
                .After(i * JumpGapSeconds);
        }
    }
}
