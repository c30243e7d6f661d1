namespace Disembark.Engine;

/// <summary>The game cannot run here just now. The message is one line for the player, with the cause in it.</summary>
public sealed class CannotRunException(string message) : Exception(message.ReplaceLineEndings(" ").Trim());
