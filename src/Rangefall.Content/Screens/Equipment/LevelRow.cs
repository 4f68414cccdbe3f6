/*
 * Lays out a medal with the present level, a progress bar and a medal with the next level, and
 * returns them as one record, so that a screen can place Widget and pass Bar, Current and Next to
 * its popup. StarAtTheEnd watches the next number in each late frame and shows a star while that
 * number is inactive.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>A level bar between the present level and the next.</summary>
internal sealed record LevelRow(Widget Widget, LevelBar Bar, Label Current, Label Next)
{
    private const float MedalSize = 88;

    public static LevelRow Build()
    {
        var fill = BarFill(Palette.Gold);
        var row = Row(
            Medal(Art.RareFrame, Palette.Text, out var current).Named("Level"),
            BarAround(fill, Figure("").FontSize(TextSize.Small).Named("Progress").Out(out Label progress))
                .Tall(60)
                .FlexWidth(),
            Medal(Art.EmptyFrame, Palette.Confirm, out var next).Named("NextLevel").With(new StarAtTheEnd(next.Owner))
        );
        var bar = new LevelBar { levelProgressFillImage = fill, levelProgressText = progress };
        return new LevelRow(row.Named("Levels").Spaced(12).FlexWidth(), bar, current, next);
    }

    private static Widget Medal(Sprite frame, Color ink, out Label number) =>
        Picture("Medal", frame)
            .Sized(MedalSize)
            .Holding(Heading("").Tinted(ink).At(Align.Centre, y: 2).Out(out number));

    /// <summary>Puts a star in the place of the next level while there is none.</summary>
    private sealed class StarAtTheEnd(SceneObject number) : WidgetComponent
    {
        private readonly Widget star = Icon(Art.Star, 60).At(Align.Centre, y: 2);

        protected override void OnCreated() => Widget.AddChild(star);

        /// <summary>
        /// Follows the number's own active state, so whatever hides the next level needs no
        /// knowledge of the star. The component sits on the medal, so hiding the number does not
        /// stop it.
        /// </summary>
        protected override void OnLateFrame() => star.Active = !number.Active;
    }
}
