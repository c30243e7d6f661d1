/*
 * Keeps progress and settings in the platform's preferences, with a copy in fields. The instance
 * that wins the claim in OnCreate outlives its scene and loads the values once; GameManager then
 * takes its live state from those fields, so this must be created first. Level, money and the
 * switches are stored by their setters, while Save pulls the booster counts from GameManager.
 */
namespace VORTemplate;

/// <summary>Owns the stored progress: reads it once, holds the two switches, and writes every change through.</summary>
public sealed class DataManager : Component
{
    /// <summary>
    /// These keys name values already on players' devices; after a change, reads would miss them
    /// and return the defaults.
    /// </summary>
    private const string LEVEL_DATA = "level";
    private const string MONEY_DATA = "money";
    private const string SOUND_DATA = "sound";
    private const string VIBRATION_DATA = "vibration";
    private const string boosterFreezeD = "boosterFreeze";
    private const string boosterJumpD = "boosterJump";
    private const string boosterGridD = "boosterGrid";

    public static DataManager instance = null!;

    public int level;
    public int money;

    /// <summary>1 is on, and every other value off.</summary>
    public int sound;
    public bool vibration;
    public int boosterFreeze;
    public int boosterJump;
    public int boosterGrid;

    public bool SoundIsOn => sound == 1;

    private static Preferences Store => Runtime.Preferences;

    public void SetLevel(int _level)
    {
        level = _level;
        WriteThrough(LEVEL_DATA, _level);
    }

    public void SetMoney(int _money)
    {
        money = _money;
        WriteThrough(MONEY_DATA, _money);
    }

    public void SetSound(int enabled)
    {
        WriteThrough(SOUND_DATA, enabled);
        sound = enabled;
    }

    public void SetVibration(bool isOn)
    {
        // Stored as a number, 1 for on and 0 for off, which GetDatas turns back into a bool.
        WriteThrough(VIBRATION_DATA, isOn ? 1 : 0);
        vibration = isOn;
    }

    /// <summary>Stores the booster counts, and nothing else.</summary>
    public void Save()
    {
        // GameManager holds the current counts, so it must exist here, and the fields are
        // refreshed from it before writing.
        var game = GameManager.instance;
        (boosterFreeze, boosterJump, boosterGrid) = (game.boosterFreeze, game.boosterJump, game.boosterGrid);
        Store.Write(boosterFreezeD, boosterFreeze);
        Store.Write(boosterJumpD, boosterJump);
        Store.Write(boosterGridD, boosterGrid);
        // One save covers the three writes above.
        Store.Save();
    }

    protected override void OnCreate()
    {
        // A duplicate is removed by the claim and must not load anything.
        if (SingleInstance.ClaimForGood(ref instance, this))
        {
            GetDatas();
        }
    }

    private static void WriteThrough(string key, int value)
    {
        Store.Write(key, value);
        Store.Save();
    }

    private void GetDatas()
    {
        // The second argument is used when nothing is stored: a new player starts at level 1 with
        // no coins or boosters, and with sound and vibration on.
        level = Store.Read(LEVEL_DATA, 1);
        money = Store.Read(MONEY_DATA, 0);
        sound = Store.Read(SOUND_DATA, 1);
        // Any stored number other than 1 counts as off.
        vibration = Store.Read(VIBRATION_DATA, 1) == 1;
        boosterFreeze = Store.Read(boosterFreezeD, 0);
        boosterJump = Store.Read(boosterJumpD, 0);
        boosterGrid = Store.Read(boosterGridD, 0);
    }
}
