/*
 * Builds the ready-made tweens for objects, screen rects, graphics and materials. Straight changes
 * pass through OfNumber or OfVector, or go directly to OfValue, which blends Vector4 values; the
 * other motions hand OfMotion a plan. Getters and plans run only when a tween begins, so the start
 * value is the one in force after any delay. The target and property name together decide which
 * earlier tween loses its writes, so world and local moves of one object displace each other.
 */
namespace Disembark.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// A new tween of the whole position also takes over begun tweens of a single axis, but a new
    /// single-axis tween does not take over one of the whole position.
    /// </summary>
    private const string Place = "position";
    private const string AxisX = "x";
    private const string AxisY = "y";
    private const string AxisZ = "z";
    private const string Turn = "rotation";

    /// <summary>
    /// The set delegate itself serves as the target, so a later Number takes over only if it is
    /// given the same delegate instance, and StopAll on the owner does not match it.
    /// </summary>
    public static Tween Number(SceneObject owner, Func<float> get, Action<float> set, float to, float seconds) =>
        OfNumber(owner, set, nameof(Number), get, set, to, seconds);

    public static Tween Move(SceneObject target, Vector3 to, Pace pace) =>
        OfVector(target, Place, () => target.Position, value => target.Position = value, to, pace);

    /// <summary>
    /// Each write reads the position afresh and replaces X alone, so this can run beside MoveZ. At
    /// a speed, only the change in X counts as distance.
    /// </summary>
    public static Tween MoveX(SceneObject target, float to, Pace pace) =>
        OfNumber(target, target, AxisX, () => target.Position.X, x => target.Position = target.Position with { X = x }, to, pace);

    public static Tween MoveZ(SceneObject target, float to, Pace pace) =>
        OfNumber(target, target, AxisZ, () => target.Position.Z, z => target.Position = target.Position with { Z = z }, to, pace);

    public static Tween MoveLocal(SceneObject target, Vector3 to, float seconds) =>
        OfVector(target, Place, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween MoveLocalX(SceneObject target, float to, float seconds) =>
        OfNumber(target, target, AxisX, () => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, to, seconds);

    public static Tween MoveLocalY(SceneObject target, float to, float seconds) =>
        OfNumber(target, target, AxisY, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, to, seconds);

    /// <summary>
    /// Uses the position key of the rect's object, so it competes with the other moves of that
    /// object.
    /// </summary>
    public static Tween MoveAnchored(ScreenRect rect, Vector2 to, float seconds) =>
        OfVector(rect.Object, Place, () => new Vector3(rect.Anchored, 0), value => rect.Anchored = value.AsVector2(), new Vector3(to, 0), seconds);

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        OfVector(target, nameof(Scale), () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    /// <summary>Turns the short way round.</summary>
    public static Tween TurnLocal(SceneObject target, Quaternion to, float seconds) => new OfMotion(target, Turn, () =>
    {
        var from = target.LocalRotation;
        return (seconds, progress => target.LocalRotation = Quaternion.Slerp(from, to, progress));
    });

    /// <summary>Rolls to an angle, through whole turns if the angle holds any.</summary>
    public static Tween Spin(SceneObject target, float toDegrees, float seconds) => OfNumber(
        target,
        target,
        Turn,
        () => float.RadiansToDegrees(MathF.Atan2(target.Right.Y, target.Right.X)),
        degrees => target.Rotation = Space.Roll(degrees),
        toDegrees,
        seconds);

    /// <summary>One leap, which rises by <paramref name="height"/> over the straight line.</summary>
    public static Tween Jump(SceneObject target, Vector3 to, float height, float seconds) => new OfMotion(target, Place, () =>
    {
        var from = target.Position;
        // The added height is a parabola: 0 at both ends, and 4 * height * 0.5 * 0.5 = height at
        // progress 0.5.
        return (seconds, progress => target.Position = Vector3.Lerp(from, to, progress) + Space.Up * (4 * height * progress * (1 - progress)));
    });

    /// <summary>Follows a smooth curve from where the object stands through the points, facing along it.</summary>
    /// <param name="resolution">Into how many pieces each span is cut to measure the curve.</param>
    /// <param name="lookAhead">How far ahead the object looks, as a share of the whole curve.</param>
    public static Tween Follow(SceneObject target, Vector3[] points, Pace pace, int resolution, float lookAhead) => new OfMotion(target, Place, () =>
    {
        // The standing place becomes the first point, so a single given point already makes one
        // span.
        var curve = new Curve([target.Position, .. points], resolution);
        return (pace.SecondsFor(curve.Length), Write);

        void Write(float progress)
        {
            target.Position = curve.At(progress);
            // Near the end the look-ahead window stops at 1 instead of shrinking: with a lookAhead
            // of 0.1, progress 0.95 faces from 0.9 to 1.
            float ahead = MathF.Min(progress + lookAhead, 1);
            var direction = curve.At(ahead) - curve.At(ahead - lookAhead);
            // A zero direction has no heading, and Facing would turn it into plain forward, so the
            // last rotation is kept.
            if (direction != Vector3.Zero)
            {
                target.Rotation = Space.Facing(direction);
            }
        }
    });

    /// <summary>
    /// The group is the target and its object only the owner, so StopAll needs the group to match
    /// this tween.
    /// </summary>
    public static Tween Fade(CanvasGroup group, float to, float seconds) =>
        OfNumber(group.Object, group, nameof(Fade), () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween Fade(Graphic graphic, float to, float seconds) =>
        OfNumber(graphic.Object, graphic, nameof(Fade), () => graphic.Color.A, alpha => graphic.Color = graphic.Color with { A = alpha }, to, seconds);

    /// <summary>
    /// The owner only sets the lifetime. Takeover goes by material, so a later tint of a shared
    /// material wins even under another owner.
    /// </summary>
    public static Tween Tint(SceneObject owner, Material material, Color to, float seconds) =>
        new OfValue(owner, material, nameof(Tint), () => material.Color.ToVector(), value => material.Color = Color.From(value), to.ToVector(), seconds);

    public static Tween Scroll(SceneObject owner, Material material, Vector2 to, float seconds) =>
        new OfValue(owner, material, nameof(Scroll), () => material.TextureOffset.AsVector4(), value => material.TextureOffset = value.AsVector2(), to.AsVector4(), seconds);

    /// <summary>
    /// The number travels in X with the rest 0 at both ends, so the distance is the plain
    /// difference: 3 to 8 at a speed of 2 takes 2.5 s.
    /// </summary>
    private static OfValue OfNumber(SceneObject owner, object target, string property, Func<float> get, Action<float> set, float to, Pace pace) =>
        new(owner, target, property, () => Vector4.UnitX * get(), value => set(value.X), Vector4.UnitX * to, pace);

    private static OfValue OfVector(SceneObject target, string property, Func<Vector3> get, Action<Vector3> set, Vector3 to, Pace pace) =>
        new(target, target, property, () => get().AsVector4(), value => set(value.AsVector3()), to.AsVector4(), pace);
}
