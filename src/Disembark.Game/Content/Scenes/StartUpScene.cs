using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The first scene. It brings the managers that last for the whole run.</summary>
public static class StartUpScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The order matters: the game manager copies from the data manager as it is created.
        var managers = new SceneObject("Managers");
        managers.Add(new DataManager());
        managers.Add(new GameManager
        {
            autoLevel = true,
            levelCount = GameContent.LevelCount,
            levelLoopFrom = GameContent.LevelLoopFrom,
            colors = Palette.Colors,
            ropeColors = Palette.Ropes,
            gridMaterials = Palette.Cells,
            sprites = ResultPage.Emoji("won"),
            hit = Source(SoundBank.Pickup),
            success = Source(SoundBank.Success),
            fail = Source(SoundBank.Failure),
            ice = Source(SoundBank.Ice),
            coin = Source(SoundBank.Coins),
            ballMove = Source(SoundBank.Grab),
        });

        var publisher = new SceneObject("Publisher");
        publisher.Add(new CorvaneTest());
        return [managers, publisher];

        AudioSource Source(AudioClip clip) => managers.Add(new AudioSource { Clip = clip });
    }
}
