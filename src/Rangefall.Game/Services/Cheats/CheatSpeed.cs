/*
 * Switches the current character between two pairs of turn and run speeds, and colours an image to
 * show which pair is chosen. The flag is flipped first, because the colour and both groups of
 * settings are then worked out from it.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Game.Services.Cheats;

/// <summary>Makes the robot run and turn faster, until it is switched back or the robot changes its look.</summary>
public sealed class CheatSpeed : Component
{
    private static readonly (float Turn, float Run) Fast = (12, 12);
    private static readonly (float Turn, float Run) Normal = (8, 7);
    private static readonly Color FastColor = new(0, 1, 0, 1);
    private static readonly Color NormalColor = new(1, 0, 0, 1);

    public required Image toggleImage;
    public bool isACtiveHighSpeed;

    public void ACtiveHighSpeed()
    {
        // With no current character or no graphics, the tap is ignored and the flag and colour
        // stay as they were.
        if (CharacterBehaviour.Current?.Graphics is not { } graphics)
            return;

        isACtiveHighSpeed = !isACtiveHighSpeed;
        Recolour();
        graphics.MovementSettings = AtPace(graphics.MovementSettings);
        graphics.MovementAimingSettings = AtPace(graphics.MovementAimingSettings);
    }

    protected override void OnStarted() => Recolour();

    private void Recolour() => toggleImage.Color = isACtiveHighSpeed ? FastColor : NormalColor;

    /// <summary>
    /// Replaces two values in a copy and carries the others over. Switching off gives 8 and 7, not
    /// whatever speeds were there before.
    /// </summary>
    private MovementSettings AtPace(MovementSettings settings)
    {
        var (turn, run) = isACtiveHighSpeed ? Fast : Normal;
        return settings with { RotationSpeed = turn, MoveSpeed = run };
    }
}
