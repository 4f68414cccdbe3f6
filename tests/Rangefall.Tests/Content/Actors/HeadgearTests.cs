/*
 * Goes through every look of every robot and compares the bare rig with the rig for each head
 * item. A helmed rig must have the same bones in the same order, nothing on the Eyes bone, and a
 * Head of other bounds than the bare one.
 */
using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Tests.Content.Actors;

public sealed class HeadgearTests
{
    [Fact]
    public void Every_head_item_takes_the_place_of_each_robots_own_head_in_every_look()
    {
        foreach (var robot in RobotKinds.All)
        {
            foreach (var (look, bare) in robot.Looks.Index())
            {
                var bones = BonesOf(bare);
                var eyes = Array.IndexOf(bones, "Eyes");
                var head = Array.IndexOf(bones, "Head");
                // Proves that the bare rig has eyes on that bone; otherwise finding none on the
                // helmed rig would prove nothing.
                Assert.NotEmpty(VerticesOn(bare, eyes));
                // An empty set of items would skip the loop below and pass unchecked.
                Assert.NotEmpty(robot.Helmed[look]);
                foreach (var (item, helmed) in robot.Helmed[look])
                {
                    var what = $"{robot.Type} {look + 1} with {item}";

                    // The model is swapped on the same bones, so the new one must fit them.
                    Assert.True(bones.SequenceEqual(BonesOf(helmed)), what);
                    Assert.True(VerticesOn(helmed, eyes).Length == 0, $"{what} still shows its own eyes");
                    Assert.True(Extent(bare, head) != Extent(helmed, head), $"{what} has its own head");
                }
            }
        }
    }

    private static string[] BonesOf(Rig rig) => [.. rig.Build().Bones.ToArray().Select(bone => bone.Name)];

    private static Vector3[] VerticesOn(Rig rig, int bone)
    {
        List<Vector3> found = [];
        foreach (var vertex in rig.Mesh.Geometry.Vertices)
        {
            if (vertex.Bone == bone)
                found.Add(vertex.Position);
        }

        return [.. found];
    }

    private static (Vector3 Min, Vector3 Max) Extent(Rig rig, int bone)
    {
        var points = VerticesOn(rig, bone);
        // Aggregate without a seed throws on an empty sequence, so a rig with no vertices on the
        // bone fails the test here, without the message naming robot and item.
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}
