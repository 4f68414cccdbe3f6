using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Game.Services.Cheats;

/// <summary>A button of the hidden sequence, and how often it is to be tapped.</summary>
public sealed record StepButton(Button button, int requiredSteps, bool isFinalKey = false);

/// <summary>Opens a popup when some hidden buttons are tapped the right number of times, in the right order.</summary>
public sealed class CheatCode : Component
{
    public required SceneObject completionPopup;

    /// <summary>They must serve nothing else: all their listeners go when this is disabled.</summary>
    public required List<StepButton> stepButtons;

    private readonly Dictionary<Button, int> currentSteps = [];

    private bool IsComplete => stepButtons.TrueForAll(IsDone);

    protected override void OnEnabled()
    {
        DebugHelper.BlueLog("CheatCode enabled");
        currentSteps.Clear();
        foreach (var (index, step) in stepButtons.Index())
            step.button.Clicked += () => OnTapped(index);
    }

    protected override void OnDisabled() => stepButtons.ForEach(static step => step.button.ClearListeners());

    private int TapsOn(StepButton step) => currentSteps.GetValueOrDefault(step.button);

    private bool IsDone(StepButton step) => TapsOn(step) == step.requiredSteps;

    private void OnTapped(int index)
    {
        var step = stepButtons[index];
        if (IsComplete)
        {
            DebugHelper.BlueLog("1");
            if (!step.isFinalKey)
                return;

            completionPopup.Active = true;
            currentSteps.Clear();
        }
        else if (index > 0 && !IsDone(stepButtons[index - 1]))
        {
            DebugHelper.BlueLog("3");
            currentSteps.Clear();
        }
        else
        {
            DebugHelper.BlueLog("2");
            currentSteps[step.button] = TapsOn(step) + 1;
            if (TapsOn(step) > step.requiredSteps)
                currentSteps.Clear();
            if (IsComplete)
                Log.Info("All steps completed. Click the final key button to finish.");
        }
    }
}
