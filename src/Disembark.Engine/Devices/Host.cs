namespace Disembark.Engine;

/// <summary>All that the engine takes from the outside world, apart from time and input.</summary>
public sealed record Host(IAudioOutput Audio, IStorage Storage, IVibrator Vibrator, RandomSource Random, Log Log);
