/*
 * Checks that moving several children to the front in one call gives the same order as setting
 * their sibling indexes one at a time. Each test starts from fresh families with children a to e,
 * and orders are compared as strings of names.
 */
namespace Quenta.Rangefall.Tests.Engine.Scenes;

public class SiblingTests
{
    [Theory]
    [InlineData("d", "dabce")]
    [InlineData("db", "dbace")]
    [InlineData("abcde", "abcde")]
    [InlineData("edcba", "edcba")]
    [InlineData("ca", "cabde")]
    public void Children_put_first_stand_as_if_each_had_been_given_its_place_in_turn(string leading, string expected)
    {
        var (quick, stepwise) = (Family(), Family());

        quick.PutChildrenFirst([.. leading.Select(name => Child(quick, name))]);
        // The slow way serves as the reference: for "db", d goes to place 0, giving dabce, then b
        // to place 1, giving dbace.
        foreach (var (place, name) in leading.Index())
            Child(stepwise, name).SiblingIndex = place;

        Assert.Equal(expected, Names(quick));
        Assert.Equal(expected, Names(stepwise));
    }

    [Fact]
    public void Only_distinct_children_can_be_put_first()
    {
        var (family, stranger) = (Family(), Family());

        Assert.Throws<ArgumentException>(() => family.PutChildrenFirst([Child(family, 'a'), Child(family, 'a')]));
        // The stranger's child has a name that the family also has, so the refusal must go by the
        // object itself.
        Assert.Throws<ArgumentException>(() => family.PutChildrenFirst([Child(stranger, 'a')]));
        // Neither refused call may leave a partial reordering behind.
        Assert.Equal("abcde", Names(family));
    }

    private static SceneObject Family()
    {
        var parent = new SceneObject("Parent");
        foreach (var name in "abcde")
            parent.AddChild($"{name}");
        return parent;
    }

    private static SceneObject Child(SceneObject parent, char name) =>
        parent.Children.Single(child => child.Name == $"{name}");

    private static string Names(SceneObject parent) => string.Concat(parent.Children.Select(child => child.Name));
}
