/*
 * Checks that rotations agree with the angles and directions they are made from, and that a
 * camera's ray and its projection undo each other. Near compares with a tolerance, as the results
 * are rounded.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Engine.Maths;

public class RotationTests
{
    /// <summary>
    /// Angles come back from 0 to 360, so 340 isn't read as -20. At a pitch of 90, yaw and roll
    /// turn about the same axis.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 45)]
    [InlineData(340, 10, 270)]
    [InlineData(90, 40, 0)]
    public void Angles_read_back_as_they_were_set(float pitch, float yaw, float roll) =>
        Near.Equal(new Vector3(pitch, yaw, roll), Quaternion.FromAngles(pitch, yaw, roll).Angles, 0.05f);

    /// <summary>
    /// Straight back leaves the axis of the turn open, and straight down runs along the up axis.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -1, 0)]
    [InlineData(-2, 3, 4)]
    public void Facing_and_Between_both_turn_forward_to_the_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Near.Equal(direction.Normalised, Quaternion.Facing(direction) * Vector3.Forward);
        Near.Equal(direction.Normalised, Quaternion.Between(Vector3.Forward, direction) * Vector3.Forward);
    }

    [Fact]
    public void A_pixel_of_the_screen_maps_to_the_world_and_back_with_x_to_the_right()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 20, -10), Angles = new(65, 0, 0) }.Add(new Camera());
        var pixel = new Vector2(900, 300);
        var point = camera.RayThrough(pixel).At(15);

        Assert.True(point.X > 0);
        // Depth is cleared, since a pixel has none to compare.
        Near.Equal(pixel.OnScreen, camera.WorldToScreen(point) with { Z = 0 }, 0.1f);
    }
}
