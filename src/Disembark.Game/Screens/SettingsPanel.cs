/*
 * Folds two switch buttons out of a settings button and back, and flips the stored sound and
 * vibration settings. OnStart records where the buttons belong and then tucks them away;
 * OnPressSettingsButton alternates between unfolding and folding. Both go through Fold, which
 * turns the icon and starts one flight for each button. The switches write to DataManager first
 * and then pick their sprite from what it holds.
 */
namespace VORTemplate;

/// <summary>A settings button from which a sound and a vibration switch fold out.</summary>
public sealed class SettingsPanel : Component
{
    private const float FoldSeconds = 0.3f;
    private const float WholeTurn = 360;

    public ScreenRect settingsIcon = null!;
    public ScreenRect settingsButton = null!;
    public ScreenRect soundButton = null!;
    public ScreenRect vibrationButton = null!;
    public Image soundImg = null!;
    public Image vibrationImg = null!;
    public SettingsSprite soundSprites;
    public SettingsSprite vibrationSprites;

    private Vector2 soundStartPos;
    private Vector2 vibrationStartPos;
    private bool isOpen;
    private Tween? activeTween;

    private static DataManager Data => DataManager.instance;

    public void OnPressSettingsButton()
    {
        if (isOpen)
        {
            DisappearSettings();
        }
        else
        {
            AppearSettings();
        }

        // This is the one place where isOpen changes; calling AppearSettings or DisappearSettings
        // directly leaves it as it was.
        isOpen = !isOpen;
    }

    public void AppearSettings(float duration = FoldSeconds) => Fold(
        -WholeTurn,
        duration,
        () => FlyOut(soundButton, soundImg, soundStartPos, duration),
        () => FlyOut(vibrationButton, vibrationImg, vibrationStartPos, duration));

    public void DisappearSettings(float duration = FoldSeconds) => Fold(
        WholeTurn,
        duration,
        () => FlyIn(soundButton, soundImg, duration),
        () => FlyIn(vibrationButton, vibrationImg, duration));

    public void OnPressSoundButton()
    {
        // A stored 0 becomes 1, and any other value becomes 0.
        Data.SetSound(Data.sound == 0 ? 1 : 0);
        soundImg.Sprite = soundSprites.For(Data.SoundIsOn);
    }

    public void OnPressVibrationButton()
    {
        Data.SetVibration(!Data.vibration);
        vibrationImg.Sprite = vibrationSprites.For(Data.vibration);
    }

    protected override void OnStart()
    {
        (soundStartPos, vibrationStartPos) = (soundButton.Anchored, vibrationButton.Anchored);
        // The resting places must be read before this point, because the next lines move both
        // buttons onto the settings button and FlyOut needs somewhere to send them.
        soundButton.Object.LocalScale = vibrationButton.Object.LocalScale = Vector3.Zero;
        soundButton.Anchored = vibrationButton.Anchored = settingsButton.Anchored;
        vibrationImg.Sprite = vibrationSprites.For(Data.vibration);
        soundImg.Sprite = soundSprites.For(Data.SoundIsOn);
        // Both images start transparent, matching the alpha of 0 at which FlyIn leaves them.
        soundImg.Color = vibrationImg.Color = soundImg.Color with { A = 0 };
    }

    private static void FlyOut(ScreenRect button, Image image, Vector2 place, float duration)
    {
        // Movement and scaling take half the time of the fade, so a button is in place while its
        // image is still gaining opacity.
        Tween.MoveAnchored(button, place, duration / 2);
        Tween.Scale(button.Object, 1, duration / 2).Eased(Eases.BackOut);
        Tween.Fade(image, 1, duration);
    }

    private static void FlyIn(ScreenRect button, Image image, float duration)
    {
        // The target depends on the button's height: a height of 100 gives (0, -50).
        Tween.MoveAnchored(button, new Vector2(0, -button.Size.Y / 2), duration / 2);
        Tween.Scale(button.Object, 0, duration / 2).Eased(Eases.BackIn);
        Tween.Fade(image, 0, duration);
    }

    private void Fold(float iconDegrees, float duration, Action soundStep, Action vibrationStep)
    {
        // A whole turn leaves the icon at the angle it started from, so repeated folding does not
        // tilt it.
        Tween.Spin(settingsIcon.Object, iconDegrees, duration);
        activeTween?.Finish();
        activeTween = new Tween.Sequence(Object).Call(soundStep).Call(vibrationStep);
    }
}
