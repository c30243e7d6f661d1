/*
 * Builds the settings page switched off, with a veil behind a card that holds two switches and a
 * row for changing the level. Add lays out the card and leaves AddRow and AddLevelButton to make
 * its rows and level buttons. Presses on those go to the UIManager, or to its end panel for the
 * level buttons, so no setting is kept here.
 */
using VORTemplate;

namespace Disembark.Game.Content;

public static class SettingsMenu
{
    private static readonly Vector2 Size = new(880, 900);

    /// <summary>The menu is child 1 of its page, and the rows of its two switches are its children 2 and 3.</summary>
    public static void Add(SceneObject page, UIManager hud)
    {
        hud.settingsPanel = page.AddPage("Settings").SwitchedOff();
        hud.settingsPanel.AddVeil();
        var menu = hud.settingsPanel.AddCard("SETTINGS", "card-settings", Size);
        menu.AddCloseButton(() => hud.settingsPanel.Active = false);
        // The card's title and close button are already its children 0 and 1, so anything else
        // added to the card ahead of these rows would shift them.
        AddRow(menu, "Sound", "icon-sound-on", 115, () => hud.Settings(UIManager.SoundSetting));
        AddRow(menu, "Vibration", "icon-vibration-on", -95, () => hud.Settings(UIManager.VibrationSetting));

        var testRow = menu.AddRect("Test row", at: new Vector2(0, -335));
        testRow.AddText("Test level", 36, new Vector2(240, 60));
        AddLevelButton(testRow, hud, "icon-down", up: false);
        AddLevelButton(testRow, hud, "icon-up", up: true);
    }

    /// <summary>Child 0 is the on mark, and child 1 the off mark.</summary>
    private static void AddRow(SceneObject menu, string name, string icon, float y, Action flip)
    {
        var row = menu.AddImage("row-plate", new Vector2(740, 170), new Vector2(0, y)).Object;
        row.Name = name;
        foreach (string mark in (ReadOnlySpan<string>)["switch-on", "switch-off"])
        {
            row.AddImage(mark, new Vector2(210, 110), new Vector2(235, 2)).Object.SwitchedOff();
        }

        row.AddImage(icon, new Vector2(100), new Vector2(-280, 2));
        row.AddText(name, 56, new Vector2(320, 90), new Vector2(-50, 2));
        row.Pressable(flip);
    }

    private static void AddLevelButton(SceneObject row, UIManager hud, string icon, bool up)
    {
        var face = row.AddImage("button-small", new Vector2(120, 96), new Vector2(up ? 190 : -190, 0)).Object;
        face.Name = icon;
        face.AddImage(icon, new Vector2(64), new Vector2(0, 4));
        // The end panel is looked up at the press, so it need not exist while the menu is being
        // built.
        face.Pressable(() => hud.endPanel.TestLevelChange(up));
    }
}
