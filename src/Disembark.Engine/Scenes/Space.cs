namespace Disembark.Engine;

/// <summary>Directions and turns. Space is left-handed with y up, and angles are in degrees.</summary>
public static class Space
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>+90 turns forward into right.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>+90 turns forward into down.</summary>
    public static Quaternion Pitch(float degrees) => Euler(degrees, 0, 0);

    /// <summary>+90 turns right into up.</summary>
    public static Quaternion Roll(float degrees) => Euler(0, 0, degrees);

    /// <summary>Rolls, then pitches, then yaws.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The turn that points forward along a direction, without rolling.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }
}
