using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Controls;

/// <summary>Lets the <see cref="Button"/> on its object be pressed in the 3D scene, through that object's box.</summary>
public sealed class WorldSpaceButton : Component
{
    private const float Reach = 100;

    private Button? button;
    private BoxShape? boxCollider;

    public bool Raycast(Ray ray) => button is not null && boxCollider is not null && boxCollider.IsHitBy(ray, Reach);

    public void Press(PointerEvent eventData) => button?.OnPointerDown(eventData);

    /// <summary>Clicks, even when the pointer has left the button meanwhile.</summary>
    public void Release(PointerEvent eventData)
    {
        button?.OnPointerUp(eventData);
        button?.OnPointerClick(eventData);
    }

    internal void LetGo() => button?.OnPointerUp(default);

    protected override void OnCreated() => (button, boxCollider) = (Owner.Find<Button>(), Owner.Find<BoxShape>());

    protected override void OnEnabled() => WorldSpaceRaycaster.AddWorldSpaceButton(this);

    protected override void OnDisabled() => WorldSpaceRaycaster.RemoveWorldSpaceButton(this);
}
