using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Actors.Bosses.Sniper;

/// <summary>One straight stretch of the laser. Its mesh is one unit long on z, and centred.</summary>
public sealed class BossSniperLaserLine
{
    private MeshView? meshRenderer;

    public void Init(MeshView renderer) => meshRenderer = renderer;

    public void SetColor(Color color) => meshRenderer?.Tint = color;

    public void SetActive(bool isActive) => meshRenderer?.Owner.Active = isActive;

    public void Initialise(Vector3 startPos, Vector3 hitPos, Vector3 scale)
    {
        if (meshRenderer?.Owner is not { } segment)
            return;

        segment.Position = Vector3.Lerp(startPos, hitPos, 0.5f);
        segment.Rotation = Quaternion.Facing(hitPos - startPos);
        segment.LocalScale = scale;
    }
}
