/*
 * Draws a burst of coloured scraps as one child graphic per colour, all created once in OnCreated.
 * Play turns the cue's seconds into an age, and each Scraps child reads that age from its burst
 * when it builds its mesh. No scrap keeps a state of its own: its place, turn and opacity follow
 * from its index and the age, so a replay looks the same.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>Throws scraps of paper up from the middle of its widget, to flutter down and fade.</summary>
public sealed class ConfettiBurst(float delaySeconds) : Cue
{
    private const float Seconds = 2.6f;
    private const float FadeSeconds = 0.7f;
    private const float Reach = 720;
    private const int ScrapsPerColor = 14;

    private static readonly Color[] Colors = [Palette.Gold, Palette.Energy, Palette.Gem, Palette.Confirm, Palette.Text];

    private float age;

    protected override void OnCreated()
    {
        foreach (var (index, color) in Colors.Index())
            Widget.AddChild(
                new Widget("Scraps")
                    .Sized(2 * Reach)
                    .With(new Scraps(this, index) { Color = color, BlocksPointer = false })
            );
    }

    protected override bool Play(float seconds)
    {
        // Negative during the delay, when the scraps draw nothing but Play still answers true.
        age = seconds - delaySeconds;
        return age < Seconds;
    }

    private sealed class Scraps(ConfettiBurst burst, int colorIndex) : Graphic
    {
        private const float SpreadDegrees = 115;

        private const float Drag = 4.5f;
        private const float FallSpeed = 300;

        private static readonly Vector2 HalfSize = new(16, 10);

        public override void BuildMesh(GraphicMesh mesh)
        {
            var age = burst.age;
            if (age is <= 0 or >= Seconds)
                return;

            // Thrown rises quickly towards 1 as drag eats the speed. Opacity stays 1 until 0.7
            // seconds are left; at age 2.25 it is 0.35 / 0.7 = 0.5.
            var (thrown, opacity) = (1 - MathF.Exp(-Drag * age), Math.Min((Seconds - age) / FadeSeconds, 1));
            // Colours take turns in one shared sequence: with five colours, index 1 draws scraps
            // 1, 6, 11 up to 66, which makes 14, and no two colours share a path.
            for (var i = colorIndex; i < ScrapsPerColor * Colors.Length; i += Colors.Length)
            {
                // Multiples of irrational numbers scatter evenly, and draw nothing from the game's dice.
                var (aim, force, whirl) = (i * 0.618f % 1, i * 0.7549f % 1, i * 0.5698f % 1);
                // Maps 0 to 1 onto -115 to 115 degrees, where 0 points straight up.
                var heading = SpreadDegrees * (2 * aim - 1);
                var turn = 360 * (whirl + age * (whirl + 0.6f));
                // The fall is the integral of thrown over time, so it starts from rest and nears a
                // steady speed. At age 0.5 thrown is about 0.895, and age - thrown / Drag about
                // 0.3.
                var middle =
                    Direction(heading) * Reach * (0.3f + 0.7f * force) * thrown
                    + new Vector2(20 * Scalar.Sin(turn), -FallSpeed * (0.7f + whirl) * (age - thrown / Drag));
                var along = Direction(turn) * HalfSize.X;
                // The cosine narrows and widens the scrap, which looks like paper tumbling.
                var across = Direction(turn + 90) * HalfSize.Y * Scalar.Cos(1.7f * turn);

                var first = mesh.AddVertex(middle - along - across, Vector2.Zero, opacity);
                mesh.AddVertex(middle - along + across, Vector2.Zero, opacity);
                mesh.AddVertex(middle + along + across, Vector2.Zero, opacity);
                mesh.AddVertex(middle + along - across, Vector2.Zero, opacity);
                mesh.AddTriangle(first, first + 1, first + 2);
                mesh.AddTriangle(first + 2, first + 3, first);
            }
        }

        private static Vector2 Direction(float degrees) => new(Scalar.Sin(degrees), Scalar.Cos(degrees));
    }
}
