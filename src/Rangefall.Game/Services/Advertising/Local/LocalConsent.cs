using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>Asks for consent in a dialog of the game's own, once, and remembers the answer.</summary>
public sealed class LocalConsent : Component, IConsent
{
    /// <summary>Set it to "required" to ask. By default nobody is asked, as the local ads collect nothing.</summary>
    public const string Setting = "RANGEFALL_CONSENT";

    private const string AnswerKey = "adConsent";

    /// <summary>Authored inactive.</summary>
    public required SceneObject form;
    public required Button acceptButton;
    public required Button declineButton;

    private Action<string?>? onAnswered;

    public bool CanRequestAds => !IsRequired || KeyValueStore.FindInt(AnswerKey) == 1;

    private static bool IsRequired => Platform.Setting(Setting) == "required";

    public void Update(Action<string?> onDone) => this.After(Wait.Frame, () => onDone(null));

    public void ShowFormIfRequired(Action<string?> onDone)
    {
        if (!IsRequired || KeyValueStore.Has(AnswerKey))
            this.After(Wait.Frame, () => onDone(null));
        else if (GameLoop.Interlude is not null)
            this.After(Wait.Frame, () => onDone("Something else has the screen."));
        else
        {
            // The game waits for the answer, so that no ad can open over the question.
            (onAnswered, form.Active) = (onDone, true);
            GameLoop.Interlude = static _ => { };
        }
    }

    protected override void OnCreated()
    {
        acceptButton.Clicked += () => Answer(isGiven: true);
        declineButton.Clicked += () => Answer(isGiven: false);
    }

    private void Answer(bool isGiven)
    {
        KeyValueStore.SetInt(AnswerKey, isGiven ? 1 : 0);
        KeyValueStore.Flush();
        (form.Active, GameLoop.Interlude) = (false, null);
        onAnswered?.Invoke(null);
    }
}
