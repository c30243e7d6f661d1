namespace Disembark.Game.Content;

/// <summary>A passenger's joints. Each left joint is followed by its right twin.</summary>
public enum Joint
{
    Hips,
    Chest,
    Head,
    LeftArm,
    RightArm,
    LeftForearm,
    RightForearm,
    LeftThigh,
    RightThigh,
    LeftShin,
    RightShin,
}

/// <summary>The jointed figure, built standing on y = 0 and facing +z.</summary>
public static class PassengerModel
{
    private const float HipHeight = 0.58f;
    private const float ArmLength = 0.2f;
    private const float ThighLength = 0.25f;
    private const float HeadRadius = 0.3f;

    private static readonly Vector3 HeadCentre = Space.Up * 0.25f;

    private static readonly Mesh Torso = new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0, -0.1f), new(0.22f, -0.02f), new(0.235f, 0.36f), new(0.12f, 0.52f)], 10).Build()
        .Casting(new MeshBuilder().Lathe(Vector3.Zero, [new(0.18f, -0.02f), new(0.22f, 0.36f), new(0, 0.5f)], 5));

    private static readonly Mesh Skull = BuildSkull();
    private static readonly Mesh Eyes = new MeshBuilder().Painted(Palette.Ink).Eye(-26).Eye(26).Build().Casting(new MeshBuilder()).OutlinedBy(new MeshBuilder());

    private static readonly Mesh Arm = Limb(0.085f, ArmLength, 0.09f);
    private static readonly Mesh Forearm = Limb(0.1f, ArmLength, 0.08f);
    private static readonly Mesh Thigh = Limb(0.1f, ThighLength, 0.115f);
    private static readonly Mesh Shin = Limb(0.115f, 0.22f, 0.095f);

    /// <summary>Builds the joints under <paramref name="root"/>, in the order of <see cref="Joint"/>.</summary>
    public static SceneObject[] AddJoints(SceneObject root)
    {
        var joints = new SceneObject[Enum.GetValues<Joint>().Length];
        var hips = Add(Joint.Hips, root, Space.Up * HipHeight);
        var chest = Add(Joint.Chest, hips, Vector3.Zero);
        Add(Joint.Head, chest, Space.Up * 0.52f);
        for (int twin = 0; twin < 2; twin++)
        {
            float side = twin * 2 - 1;
            var arm = Add(Joint.LeftArm + twin, chest, new Vector3(side * 0.23f, 0.35f, 0));
            Add(Joint.LeftForearm + twin, arm, Space.Down * ArmLength);
            var thigh = Add(Joint.LeftThigh + twin, hips, Space.Right * side * 0.115f);
            Add(Joint.LeftShin + twin, thigh, Space.Down * ThighLength);
        }

        return joints;

        SceneObject Add(Joint joint, SceneObject parent, Vector3 at) => joints[(int)joint] = parent.AddChild($"{joint}", at);
    }

    /// <returns>The skin, and the skull, which must be kept from turning.</returns>
    public static (JointedRenderer Skin, SceneObject Skull) Skin(SceneObject[] joints, Material material)
    {
        Mesh[] fromChestOn = [Torso, Eyes, Arm, Arm, Forearm, Forearm, Thigh, Thigh, Shin, Shin];
        var skull = joints[(int)Joint.Head].AddChild("Skull", HeadCentre);
        return (new JointedRenderer([.. joints.Skip((int)Joint.Chest).Zip(fromChestOn), (skull, Skull)], material), skull);
    }

    /// <summary>
    /// A ball looks the same however it is turned. So the skull is only the half that faces the camera, with a
    /// disc for its outline and one for its shadow: rounder than a whole ball, for a quarter of the triangles.
    /// </summary>
    private static Mesh BuildSkull()
    {
        const int Sides = 20;
        Vector2[] dome = [.. ((float[])[0, 0.08f, 0.165f]).Select(turns => HeadRadius * MeshBuilder.OnCircle(turns)), new(0, HeadRadius)];
        Vector2[] rim = [new(0, -0.1f), new(HeadRadius, -0.01f), new(HeadRadius, 0.01f)];
        return Toward(Layout.LineOfSight).Lathe(Vector3.Zero, dome, Sides).Build()
            .OutlinedBy(Toward(Layout.LineOfSight).Lathe(Vector3.Zero, rim, Sides))
            .Casting(Toward(Layout.Sunlight).Disc(Space.Down * HeadRadius / 2, HeadRadius, 14));

        static MeshBuilder Toward(Vector3 gaze) => new MeshBuilder().Turned(Space.Facing(gaze) * Space.Pitch(-90));
    }

    private static MeshBuilder Eye(this MeshBuilder head, float yaw) =>
        head.Turned(Space.Euler(67, yaw, 0), HeadCentre).Disc(Space.Up * HeadRadius, 0.05f, 6);

    /// <summary>Hangs down from its joint.</summary>
    private static Mesh Limb(float endRadius, float length, float jointRadius) => new MeshBuilder()
        .Lathe(Space.Down * length, [new(0, -endRadius), new(endRadius * 0.75f, -endRadius * 0.7f), new(endRadius, 0), new(jointRadius, length + jointRadius * 0.3f), new(0, length + jointRadius)], 8)
        .Build()
        .Casting(new MeshBuilder().Lathe(Space.Down * length, [new(endRadius, -endRadius), new(jointRadius, length + jointRadius / 2)], 4));
}
