using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>
/// One showing of a floating label. The object is pooled, but each showing has a component of its own, so a reference
/// that is kept too long cannot hide the text of whoever has the object next.
/// </summary>
public sealed class TutorialLabelBehaviour : Component
{
    private SceneObject? parentTransform;
    private Vector3 offset;

    public Label Label => Owner.FindAllBelow<Label>()[0];

    private Animator LabelAnimation => Owner.Get<Animator>();

    public void Activate(string text, SceneObject parent, Vector3 offset)
    {
        (parentTransform, this.offset) = (parent, offset);
        Label.Text = text;
        Owner.Active = true;
        LabelAnimation.Enabled = true;
        Follow();
    }

    public void Disable()
    {
        if (!IsLive)
            return;

        Owner.Active = false;
        DebugHelper.OrangeLog($"Gameobject is disabled{Owner.Name}");
        LabelAnimation.Enabled = false;
    }

    protected override void OnLateFrame() => Follow();

    protected override void OnDisabled() => Destroy();

    private void Follow()
    {
        if (parentTransform.Exists())
            Position = parentTransform.Position + offset;
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
