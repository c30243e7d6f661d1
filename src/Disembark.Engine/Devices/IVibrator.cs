namespace Disembark.Engine;

public interface IVibrator
{
    /// <summary>The length of a vibration for which none is given.</summary>
    const long DefaultMilliseconds = 400;

    bool IsSupported { get; }

    void Vibrate(long milliseconds);
}
