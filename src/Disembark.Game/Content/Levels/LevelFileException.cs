namespace Disembark.Game.Content;

/// <summary>A level file was refused. The message names the file, the place and the reason.</summary>
public sealed class LevelFileException(string file, string place, string reason)
    : Exception($"{file}: {place}: {reason}.");
