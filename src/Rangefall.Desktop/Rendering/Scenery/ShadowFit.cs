using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>
/// Aims the key light's view at just what matters: where the camera's sight and the casters overlap. The view stays put for
/// as long as it serves, then moves by whole texels, and seldom changes size, so the edges of shadows do not crawl.
/// </summary>
public sealed class ShadowFit
{
    private const float LowestReceiver = -1;
    private const float FarthestShadow = 90;

    // Any tighter, and the edges of a close-up's shadows would be razor sharp.
    private const float SmallestWidth = 4;

    // The width, over what is needed, is kept while it is between the two slacks, and is renewed at the headroom.
    private const float LeastSlack = 1.07f;
    private const float MostSlack = 1.35f;
    private const float Headroom = 1.15f;
    private const float DepthMargin = 8;

    private Vector2 width;
    private Bounds covered = Bounds.Empty;
    private int coveringTexels;
    private SceneView view;

    /// <summary>The world units that a texel covers, the longer way.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The box, in the light's own axes, round all that the camera may see shadows on.</summary>
    public static Bounds SightOf(in SceneView camera, in Matrix4x4 worldToLight, float highestReceiver)
    {
        var sight = Bounds.Empty;
        var far = MathF.Min(camera.Far, FarthestShadow);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = camera.PointAt(new Vector2((i & 1) * 2 - 1, (i & 2) - 1), i < 4 ? camera.Near : far);

        // What is left of the frustum between two heights has all its corners on the frustum's edges.
        for (var i = 0; i < corners.Length; i++)
        {
            for (var step = 1; step < corners.Length; step *= 2)
            {
                var (from, to) = (corners[i], corners[i ^ step]);
                var height = Math.Clamp(from.Y, LowestReceiver, MathF.Max(highestReceiver, LowestReceiver));
                var share = height == from.Y ? 0 : (height - from.Y) / (to.Y - from.Y);
                if (share is >= 0 and <= 1)
                    sight = sight.With(Vector3.Transform(Vector3.Lerp(from, to, share), worldToLight));
            }
        }

        return sight;
    }

    /// <param name="wanted">The box to cover, in the light's own axes.</param>
    public SceneView Cover(in Bounds wanted, Quaternion light, int texels)
    {
        var needed = Vector2.Max(wanted.Size.XY * (1 + 8f / texels), new Vector2(SmallestWidth));
        var isCovered = covered.With(wanted) == covered && view.Rotation == light && texels == coveringTexels;
        if (isCovered && Vector2.LessThanOrEqualAll(width, needed * MostSlack))
            return view;

        width = new Vector2(Settle(width.X, needed.X), Settle(width.Y, needed.Y));
        coveringTexels = texels;
        var texel = width / texels;
        TexelSize = MathF.Max(texel.X, texel.Y);

        var eye = new Vector3(Vector2.Round(wanted.Centre.XY / texel) * texel, wanted.Min.Z - DepthMargin);
        var (half, depth) = (width / 2 - 2 * texel, wanted.Size.Z + 2 * DepthMargin);
        covered = new Bounds(eye - new Vector3(half, 0), eye + new Vector3(half, depth));
        return view = new SceneView(light * eye, light, width / 2, 0, depth, isOrthographic: true);
    }

    private static float Settle(float width, float needed) =>
        width >= needed * LeastSlack && width <= needed * MostSlack ? width : needed * Headroom;
}
