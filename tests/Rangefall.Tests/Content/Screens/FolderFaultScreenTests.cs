/*
 * Checks how text that may hold unfamiliar characters is made legible on the notice for an
 * unusable folder. Legible.Text keeps what the SemiBold typeface can draw and writes the rest as
 * code points in hexadecimal, so two tests call it directly and the last reads the labels of the
 * finished screen. InterFont is installed first in all of them, since the answer depends on the
 * glyphs of the typeface.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Tests.Content.Screens;

public class FolderFaultScreenTests
{
    [Theory]
    [InlineData("/home/player/.config/Rangefall", "/home/player/.config/Rangefall")]
    [InlineData(@"C:\Users\Пётр\Zoë", @"C:\Users\Пётр\Zoë")]
    [InlineData(@"C:\Users\山田\AppData", @"C:\Users\\u{5C71}\u{7530}\AppData")]
    [InlineData("/home/ゆき/😀", @"/home/\u{3086}\u{304D}/\u{1F600}")]
    [InlineData("/tmp/two\nlines\t", @"/tmp/two\u{A}lines\u{9}")]
    [InlineData(@"/tmp/\u{41}\x", @"/tmp/\u{5C}u{41}\x")]
    public void A_name_shows_the_letters_that_the_typeface_has_and_the_code_points_of_the_others(
        string name,
        string shown
    )
    {
        InterFont.Install();
        Assert.Equal(shown, Legible.Text(name, FontWeight.SemiBold));
    }

    // Kept out of the table above, as a lone surrogate does not survive the test runner's passing of its cases.
    [Fact]
    public void A_lone_surrogate_shows_as_its_code_point()
    {
        InterFont.Install();
        Assert.Equal(@"/tmp/\u{D800}lone", Legible.Text("/tmp/" + (char)0xD800 + "lone", FontWeight.SemiBold));
    }

    [Fact]
    public void The_page_names_a_folder_in_Japanese_with_no_box() =>
        Sandbox.Bare(static game =>
        {
            InterFont.Install();
            const string Folder = @"C:\Users\山田太郎\AppData\Roaming\Rangefall";
            World.Add(FolderFaultScreen.Unusable(Folder, $"Access to the path '{Folder}' is denied.", out _));
            game.Step();

            foreach (var part in new[] { "Folder", "Reason" })
            {
                var text = game.TextOf($"{FolderFaultScreen.Name}/{part}");
                Assert.Contains(@"\u{5C71}\u{7530}\u{592A}\u{90CE}", text);
                // Glyph 0 is what a font draws for a character it lacks, the box of the test's
                // name.
                Assert.DoesNotContain(text, character => Typeface.Of(FontWeight.SemiBold).GlyphOf(character) == 0);
            }
        });
}
