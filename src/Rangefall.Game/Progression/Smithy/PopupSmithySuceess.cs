/*
 * Lists the yield while the smithy's own lines still hold it: the popup listens for the smithy's
 * event from creation to destruction and copies each line, because the smithy sets its lines to
 * zero once it has granted them.
 */
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Smithy;

/// <summary>Shows what a dismantling has yielded.</summary>
public sealed class PopupSmithySuceess : PopupBase
{
    public required Template panelPrefab;
    public required SceneObject container;

    private readonly List<DecomposedItemUI> itemReceiveds = [];

    public void ShowItemReceived()
    {
        // A second showing without a disable in between would otherwise add to the old lines.
        Clear();
        foreach (var line in SmithyPopUp.Registered.DecomposedItems)
        {
            itemReceiveds.Add(panelPrefab.Spawn(container).Get<DecomposedItemUI>());
            itemReceiveds[^1].setItem(line);
        }
    }

    protected override void OnCreated() => SmithyPopUp.OnShowPopupSmithySuceess += ShowItemReceived;

    // Not at the click, so that the window keeps its shape while it fades.
    protected override void OnDisabled() => Clear();

    protected override void OnDestroyed() => SmithyPopUp.OnShowPopupSmithySuceess -= ShowItemReceived;

    private void Clear()
    {
        itemReceiveds.ForEach(static line => line.DestroySelft());
        itemReceiveds.Clear();
    }
}
