/*
 * Calls the haptic pulses in a fixed order and compares the whole list of lengths the host felt,
 * which stays empty where the device cannot vibrate.
 */
namespace Disembark.Tests;

public sealed class HapticTests : EngineFixture
{
    [Theory]
    [InlineData(true, new long[] { 25, 50, 75, 25, 50, 75, 120, IVibrator.DefaultMilliseconds })]
    [InlineData(false, new long[0])]
    public void PulsesHaveTheirLengthsWhereTheDeviceCanVibrate(bool canVibrate, long[] felt)
    {
        Host.CanVibrate = canVibrate;

        Haptic.LightTaptic();
        Haptic.MediumTaptic();
        Haptic.HeavyTaptic();
        Haptic.NotificationSuccessTaptic();
        Haptic.NotificationWarningTaptic();
        Haptic.NotificationErrorTaptic();
        Haptic.SelectionHaptic();
        Haptic.VibrateWithDuration(120);
        Haptic.VibrateNormal();

        // Nine calls leave eight entries, so entries and calls do not pair off one to one.
        Assert.Equal(felt, Host.Vibrations);
    }
}
