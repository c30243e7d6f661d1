/// <summary>Vibration pulses. Whether the player wants them is for the caller to ask.</summary>
public static class Haptic
{
    private const long Light = 25;
    private const long Medium = 50;
    private const long Heavy = 75;

    public static IVibrator vibrator => Runtime.Current.Host.Vibrator;

    public static void VibrateNormal() => VibrateWithDuration(IVibrator.DefaultMilliseconds);

    public static void LightTaptic() => VibrateWithDuration(Light);

    public static void MediumTaptic() => VibrateWithDuration(Medium);

    public static void HeavyTaptic() => VibrateWithDuration(Heavy);

    /// <param name="duration">In milliseconds.</param>
    public static void VibrateWithDuration(long duration)
    {
        if (vibrator.IsSupported)
        {
            vibrator.Vibrate(duration);
        }
    }

    public static void NotificationSuccessTaptic() => VibrateWithDuration(Light);

    public static void NotificationWarningTaptic() => VibrateWithDuration(Medium);

    public static void NotificationErrorTaptic() => VibrateWithDuration(Heavy);

    /// <summary>A selection is too slight an event to be felt.</summary>
    public static void SelectionHaptic()
    {
    }
}
