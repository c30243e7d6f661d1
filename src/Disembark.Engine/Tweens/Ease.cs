namespace Disembark.Engine;

/// <summary>Maps the share of time gone to the share of the way covered.</summary>
public delegate float Ease(float time);

public static class Eases
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float time) => time;

    public static float QuadraticOut(float time) => time * (2 - time);

    /// <summary>Draws back before it sets off.</summary>
    public static float BackIn(float time) => time * time * (time + Overshoot * (time - 1));

    /// <summary>Overshoots and settles.</summary>
    public static float BackOut(float time) => 1 - BackIn(1 - time);
}
