namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>
/// One piece of a model, to be refined in a chain. Changes of form and paint act at once, in the shape's own space.
/// Then, whatever the order of the calls, it is scaled, turned and placed; and last the copies are made.
/// </summary>
public sealed partial class Shape
{
    private Geometry geometry;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Matrix4x4[] copies = [Matrix4x4.Identity];

    internal Shape(Geometry geometry) => this.geometry = geometry;

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 point)
    {
        position += point;
        return this;
    }

    /// <summary>Positive pitch tips the top forward, yaw turns the front to the right, roll tips the top to the left.</summary>
    public Shape Turn(float pitch, float yaw = 0, float roll = 0) => Turn(Quaternion.FromAngles(pitch, yaw, roll));

    public Shape Turn(Quaternion turn)
    {
        rotation = turn * rotation;
        return this;
    }

    public Shape Scale(float all) => Scale(all, all, all);

    public Shape Scale(float x, float y, float z)
    {
        scale *= new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds a mirror image across x = 0.</summary>
    public Shape Mirror() => Copy(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds a mirror image across z = 0.</summary>
    public Shape MirrorZ() => Copy(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Makes that many in all, evenly round the model's y axis or another through its origin.</summary>
    public Shape Around(int count, Vector3? axis = null) =>
        Copy(count, i => Matrix4x4.CreateFromQuaternion(Quaternion.Around(axis ?? Vector3.Up, 360f * i / count)));

    /// <summary>Makes that many in all, each a step on from the last.</summary>
    public Shape Repeat(int count, float x, float y, float z) =>
        Copy(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    internal void AppendTo(Geometry whole)
    {
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position;
        foreach (var copy in copies)
            whole.Append(geometry, pose * copy);
    }

    private Shape Copy(int count, Func<int, Matrix4x4> placeOf)
    {
        copies = [.. copies.SelectMany(copy => Enumerable.Range(0, count).Select(i => copy * placeOf(i)))];
        return this;
    }
}
