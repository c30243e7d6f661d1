/*
 * Drives the settings menu, whose rows are found by their position among the children, so
 * reordering them in the scene breaks the lookups. GetDatas shows the stored state when the canvas
 * starts; Settings flips a value in DataManager and then redraws its row.
 */
namespace VORTemplate;

public sealed partial class UIManager
{
    public const int SoundSetting = 0;
    public const int VibrationSetting = 1;

    private SceneObject SettingsMenu => settingsPanel.Child(1);

    private SceneObject SoundRow => SettingsMenu.Child(2);

    private SceneObject VibrationRow => SettingsMenu.Child(3);

    /// <summary>Shows the stored switches in the menu, whose marks all start hidden.</summary>
    public void GetDatas()
    {
        // Turns on one mark and leaves the other alone, which is why both must begin hidden.
        Mark(SoundRow, DataManager.instance.SoundIsOn).Active = true;
        Mark(VibrationRow, DataManager.instance.vibration).Active = true;
    }

    public void OpenSettingsMenu()
    {
        settingsPanel.Active = true;
        PopUp(SettingsMenu, Vector3.One, CardGrowSeconds);
    }

    /// <summary>Flips a switch.</summary>
    public void Settings(int index)
    {
        var data = DataManager.instance;
        if (index == SoundSetting)
        {
            data.SetSound(data.SoundIsOn ? 0 : 1);
            ShowSwitch(SoundRow, data.SoundIsOn);
        }
        else if (index == VibrationSetting)
        {
            data.SetVibration(!data.vibration);
            ShowSwitch(VibrationRow, data.vibration);
        }
    }

    /// <summary>
    /// The first child is the mark for on, the second the mark for off.
    /// </summary>
    private static SceneObject Mark(SceneObject row, bool on) => row.Child(on ? 0 : 1);

    /// <summary>
    /// Sets both marks, so exactly one is active whichever was showing before.
    /// </summary>
    private static void ShowSwitch(SceneObject row, bool isOn) => (Mark(row, true).Active, Mark(row, false).Active) = (isOn, !isOn);
}
