using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Dev.Shots;

/// <summary>A camera and a plain floor, for photographing models and effects without the game around them.</summary>
public sealed class Studio
{
    private const float PlayDistance = 46;
    private const float FieldOfView = 36;

    private readonly Camera camera = World.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = FieldOfView });

    public Studio(Color? ground = null)
    {
        var color = ground ?? Color.Hex(0x7FA36B);
        var floor = World.Add(new Mesh("Floor", model => model.Quad(400, 400, color)).ToObject());
        floor.Get<MeshView>().CastsShadow = false;
        camera.Background = Color.Hex(0x1C2A5A);
        LookFromAbove();
    }

    /// <summary>Holds what is on show.</summary>
    public SceneObject Stand { get; private set; } = World.Add(new SceneObject("Stand"));

    public SceneObject Place(SceneObject exhibit, float x = 0, float z = 0, float yaw = 0)
    {
        exhibit.LocalPosition += new Vector3(x, 0, z);
        exhibit.LocalRotation = Quaternion.FromYaw(yaw);
        return Stand.AddChild(exhibit);
    }

    public void Clear()
    {
        Stand.DestroyNow();
        Stand = World.Add(new SceneObject("Stand"));
    }

    /// <summary>Much as the player sees a room: about 18 units across and 34 deep.</summary>
    public void LookFromAbove(Vector3 target = default) => LookAt(target, PlayDistance, GameCameras.PlayPitch);

    /// <summary>From the -z side, so a model faces the camera at a yaw of 180.</summary>
    public void LookAt(Vector3 target, float distance, float pitch)
    {
        camera.Owner.Rotation = Quaternion.FromAngles(pitch, 0, 0);
        camera.Position = target - camera.Owner.Forward * distance;
        camera.FarClip = distance * 3;
    }
}
