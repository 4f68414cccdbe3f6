/*
 * Checks the SVG drawings of Art without rendering them: their XML, the ids that they refer to,
 * and the size and border that Art.Parse reads from the root element. The first two tests go over
 * the real drawings, and the others parse small samples under the name "test".
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Content.Theme;

public partial class ArtTests
{
    [Fact]
    public void Every_drawing_is_well_formed_and_has_all_that_it_refers_to()
    {
        Assert.All(
            Art.All,
            sprite =>
            {
                // XElement.Parse throws on malformed XML, which fails the test before the ids are
                // compared.
                var ids = XElement.Parse(sprite.Svg).Descendants().Attributes("id").Select(id => id.Value).ToList();
                Assert.Distinct(ids);
                Assert.All(Reference().Matches(sprite.Svg), match => Assert.Contains(match.Groups[1].Value, ids));
            }
        );
    }

    /// <summary>
    /// Reflection finds the properties, so a new one is covered without a change here.
    /// GetValue(null) needs them to be static.
    /// </summary>
    [Fact]
    public void Every_member_names_a_drawing_that_exists()
    {
        var all = Art.All.ToHashSet();
        Assert.All(
            typeof(Art).GetProperties().Where(member => member.PropertyType == typeof(VectorSprite)),
            member => Assert.Contains(member.GetValue(null), all)
        );
    }

    [Fact]
    public void A_border_is_read_from_the_left_round_by_the_bottom() =>
        Assert.Equal(
            new Insets(Left: 1, Bottom: 2, Right: 3, Top: 4),
            Art.Parse("test", """<svg width="10" height="10" data-border="1 2 3 4"/>""").Border
        );

    /// <summary>
    /// In the fourth case a border of 5 at top and bottom takes up the whole height of 10.
    /// </summary>
    [Theory]
    [InlineData("""<svg viewBox="0 0 10 10"/>""")]
    [InlineData("""<svg width="10px" height="10px"/>""")]
    [InlineData("""<svg width="10" height="10" data-border="1 2"/>""")]
    [InlineData("""<svg width="20" height="10" data-border="5"/>""")]
    [InlineData("not a drawing")]
    public void A_drawing_that_cannot_be_measured_is_refused_by_name(string svg) =>
        Assert.Contains("art/test.svg", Assert.Throws<ContentException>(() => Art.Parse("test", svg)).Message);

    /// <summary>
    /// Group 1 is the id without its hash: fill="url(#shade)" gives "shade", and so does
    /// href="#shade".
    /// </summary>
    [GeneratedRegex("""(?:url\(|href=")#([\w-]+)""")]
    private static partial Regex Reference();
}
