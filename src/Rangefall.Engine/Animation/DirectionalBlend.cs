namespace Quenta.Rangefall.Engine.Animation;

/// <summary>
/// Four loops mixed by the direction in two parameters, for running one way while facing another. They keep in step
/// with the forward one, whose length and events hold for all.
/// </summary>
public sealed record DirectionalBlend(AnimationKey X, AnimationKey Y, Clip Forward, Clip Back, Clip Left, Clip Right)
{
    internal Clip[] Clips => [Forward, Back, Left, Right];

    /// <summary>The weights of the <see cref="Clips"/>, which add up to 1.</summary>
    internal Vector4 WeightsFor(Animator animator)
    {
        var (x, y) = (animator.Get(X), animator.Get(Y));
        var total = MathF.Abs(x) + MathF.Abs(y);
        return total > 0 ? Vector4.Max(new Vector4(y, -y, -x, x), Vector4.Zero) / total : Vector4.UnitX;
    }
}
