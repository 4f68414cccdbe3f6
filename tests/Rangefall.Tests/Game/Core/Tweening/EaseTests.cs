/*
 * Pins the easing functions to numbers: the ends of each curve, two sample points for a choice of
 * types, and custom curves looked up by name. Custom ones come from the settings handed to
 * Ease.Initialise, which must run before the lookup.
 */
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Tests.Game.Core.Tweening;

public class EaseTests
{
    [Fact]
    public void Every_easing_runs_from_0_to_1() =>
        Assert.All(
            Enum.GetValues<Ease.Type>(),
            type =>
            {
                Assert.Equal(0, Ease.GetFunction(type).Interpolate(0), 1e-3f);
                // The tolerance admits a curve such as 1 - 2^(-10t), which ends at 0.99902 rather
                // than 1.
                Assert.Equal(1, Ease.GetFunction(type).Interpolate(1), 1e-3f);
            }
        );

    /// <summary>
    /// CubicOut at 0.3 is 1 - 0.7³ = 0.657. QuadOutIn gives 2 × 0.3² = 0.18, slow at both ends.
    /// BackOut passes 1 on its way.
    /// </summary>
    [Theory]
    [InlineData(Ease.Type.QuadOutIn, 0.18f, 0.92f)]
    [InlineData(Ease.Type.CubicOut, 0.657f, 0.992f)]
    [InlineData(Ease.Type.QuartInOut, 0.0648f, 0.9872f)]
    [InlineData(Ease.Type.QuintIn, 0.00243f, 0.32768f)]
    [InlineData(Ease.Type.SineOut, 0.45399f, 0.95106f)]
    [InlineData(Ease.Type.CircInOut, 0.1f, 0.95826f)]
    [InlineData(Ease.Type.ExpoOut, 0.875f, 0.99609f)]
    [InlineData(Ease.Type.ElasticOut, 0.87654f, 1.00316f)]
    [InlineData(Ease.Type.BackOut, 1.22331f, 1.10956f)]
    [InlineData(Ease.Type.BounceInOut, 0.054f, 0.8635f)]
    public void Easings_have_their_shapes(Ease.Type type, float atThreeTenths, float atEightTenths)
    {
        Assert.Equal(atThreeTenths, Ease.Interpolate(0.3f, type), 1e-4f);
        Assert.Equal(atEightTenths, Ease.Interpolate(0.8f, type), 1e-4f);
    }

    [Fact]
    public void A_custom_easing_plays_its_whole_curve_and_a_missing_one_is_straight() =>
        Sandbox.Bare(static game =>
        {
            // Two entries share a name and the first wins. Its curve is 2 units long, so 0.75 is
            // read at 1.5 and gives 3; the second would give 0.75.
            Ease.Initialise(new EasingSettings(new("Long", Curve.Straight((0, 0), (2, 4))), new("Long", Curve.Linear)));

            Assert.Equal(3, Ease.GetCustomEasingFunction("Long").Interpolate(0.75f), 1e-4f);
            Assert.Equal(0.3f, Ease.GetCustomEasingFunction("Other").Interpolate(0.3f), 1e-4f);
            game.Log.ExpectError("[Tween]: Custom easing Other is missing!");
        });
}
