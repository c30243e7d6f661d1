/// <summary>The triggers of a passenger's animation controller.</summary>
public static class Triggers
{
    public const string Run = "Run";
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Jump = "Jump";
    public const string Stand = "Stand";
}
