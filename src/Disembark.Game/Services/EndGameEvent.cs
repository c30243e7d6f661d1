namespace VORTemplate;

/// <summary>Raised once in a level: with true if it was won, and false if it was lost.</summary>
public sealed class EndGameEvent : Signal<bool>;
