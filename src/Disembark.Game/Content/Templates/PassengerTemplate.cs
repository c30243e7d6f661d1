namespace Disembark.Game.Content;

public static class PassengerTemplate
{
    /// <summary>The children are, in order: the joints, the skin, what it tows, and its emoji.</summary>
    /// <param name="phase">Where in its fidgeting the passenger starts, so that no two move as one.</param>
    /// <returns>The passenger, and the place where it holds its suitcase.</returns>
    public static (SceneObject Passenger, SceneObject LuggageHolder) Build(int color, float phase)
    {
        var passenger = new SceneObject("Passenger");
        var skeleton = passenger.AddChild("Skeleton");
        var joints = PassengerModel.AddJoints(skeleton);
        var (skin, skull) = PassengerModel.Skin(joints, Palette.Colors[color]);
        passenger.AddChild("Skin").Add(skin);

        var tow = passenger.AddChild("Tow");
        var holder = tow.AddChild("Luggage holder", new Vector3(0.16f, 0.4f, -0.66f));
        holder.LocalRotation = Space.Pitch(-42);

        passenger.AddChild("Emoji", Space.Up * 2.6f).SwitchedOff().Add(new SpriteRenderer(null, Vector2.One, Surface.Overlay));
        passenger.Add(new AnimationController(joints, PassengerClips.Sit, PassengerClips.ByTrigger) { Phase = phase });
        passenger.Add(new Figure(skeleton, skull, [joints[(int)Joint.LeftThigh], joints[(int)Joint.RightThigh]], tow));
        return (passenger, holder);
    }
}
