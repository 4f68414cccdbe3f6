/*
 * Runs the show of a crate from its entrance to the grid. ShowNextItem(true) calls BringCrateIn,
 * and the end of the crate's jump comes back through OnAnimatorCallback, which reveals the first
 * card. Each RevealCard advances currentItemIndex and starts a timer that calls ShowNextItem
 * again, until the index reaches the number of results and the grid takes over. SkipToShowAllItems
 * cuts this short. The itemsToDisplay list must be filled before the first call.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

// The crate makes its entrance and bursts open; then the cards rise out of it one at a time.
public sealed partial class OpenChestPopup
{
    private const float SecondsPerCard = 1.5f;

    public void SetUp(int times) => TimesText.Text = $"{times}";

    /// <param name="isStartOpen">Begins with the crate's entrance, rather than with the next card.</param>
    public void ShowNextItem(bool isStartOpen)
    {
        Log.Info("ShowNextItem");
        MoveLastCardToGrid();
        if (currentItemIndex >= itemsToDisplay.Count)
        {
            ShowAllItemsInGrid();
            return;
        }

        (showOnce.Active, showAll.Active) = (true, false);
        if (isStartOpen)
            BringCrateIn();
        else
            RevealCard();
    }

    /// <summary>The crate's jump has ended.</summary>
    public void OnAnimatorCallback()
    {
        Log.Info("OnAnimatorCallback");
        waitFirstAnimFinish = false;
        currentChest?.Get<Animator>().Set(ChestAnimationCallBack.OpenedFlag, true);
        partileChestFinishOpen.Active = true;
        AudioController.PlaySound(AudioController.Sounds.openChest);
        RevealCard();
    }

    public void SkipToShowAllItems()
    {
        // The grid has every card already, and would get them all a second time.
        if (waitFirstAnimFinish || !showOnce.Active)
            return;

        Log.Info($"SkipToShowAllItems{currentItemIndex} | {itemsToDisplay.Count}");
        // The pending timer has to stop first, or it would call ShowNextItem after the grid has
        // reset the index to 0 and start the reveal again.
        StopRoutines();
        MoveLastCardToGrid();
        // The index is already past the card on show, which has just moved to the grid. With ten
        // results and the third on show it is 3, so the remaining seven are made here.
        foreach (var result in itemsToDisplay.Skip(currentItemIndex))
            CreateShopItemPanel(result, panelParent);

        ShowAllItemsInGrid();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // The holder's resting place, kept because each card's movement leaves the holder
        // displaced and the next has to start from here.
        posDefault = panelShowOnceParent.LocalPosition;
        tapToSkipp.Clicked += SkipToShowAllItems;
    }

    private void BringCrateIn()
    {
        // Owed before the animation starts, so that a popup switched off during the entrance still
        // pays through OnDisabled and ClearAll.
        foreach (var result in itemsToDisplay.Where(result => result.typeCard == CardShopType.Resources))
            Owe(result.ResourcePieceType, result.DropAmount, "OpenCrate");

        // Blocks skipping until the jump has ended.
        waitFirstAnimFinish = true;
        // The first result picks the crate for the whole show, and its type is the index into
        // chests. ShowNextItem has already ruled out an empty list.
        currentChest = chests[(int)itemsToDisplay[0].typeChest];
        foreach (var chest in chests)
            chest.Active = chest == currentChest;

        timesPlate.Active = tapToSkipp.Owner.Active = spotlight.Owner.Active = false;
        currentChest.Get<ChestAnimationCallBack>().Initialise(this);

        var chestAnimator = currentChest.Get<Animator>();
        chestAnimator.Set(ChestAnimationCallBack.OpenedFlag, false);
        chestAnimator.Play(ChestAnimationCallBack.EntranceState);
    }

    private void RevealCard()
    {
        var result = itemsToDisplay[currentItemIndex];
        AnimCardMove();
        CreateShopItemPanel(result, panelShowOnceParent);
        spotlight.ShineOn(result);
        AudioController.PlaySound(AudioController.Sounds.cardPickUp);

        // Counts the card on show too: ten results start at 10, and the last card shows 1.
        SetUp(itemsToDisplay.Count - currentItemIndex);
        timesPlate.SetParent(currentChest);
        (timesPlate.LocalPosition, timesPlate.LocalRotation) = (CountPlace, Quaternion.Identity);
        timesPlate.Active = tapToSkipp.Owner.Active = true;

        currentItemIndex++;
        Run(WaitForTapOrAutoShowNext(SecondsPerCard));
    }

    private void AnimCardMove()
    {
        // Tweens left from the previous card would go on moving the same holder against the new
        // ones.
        cardMoveTween?.Kill();
        cardScaleTween?.Kill();

        var holder = panelShowOnceParent;
        (holder.LocalPosition, holder.LocalScale) = (posDefault, Vector3.Zero);
        cardMoveTween = Motion
            .LocalMove(holder, posDefault with { Y = targtetY }, timeMoveCard)
            .Eased(Ease.Type.QuintOut)
            .After(timeDelayMoveCard);
        cardScaleTween = Motion
            .Scale(holder, scaleDefault, timeScaleCard)
            .Eased(Ease.Type.BackOut)
            .After(timeDelayScaleCard);
    }

    /// <summary>
    /// Does nothing before the first card, when there is none to move.
    /// </summary>
    private void MoveLastCardToGrid() => items.LastOrDefault()?.SetParent(panelParent);

    /// <summary>
    /// Only the time is awaited here. A tap goes to SkipToShowAllItems, which stops this routine.
    /// </summary>
    private IEnumerator<Wait> WaitForTapOrAutoShowNext(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShowNextItem(isStartOpen: false);
    }
}
