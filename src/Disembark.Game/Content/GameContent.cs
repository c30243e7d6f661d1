using VORTemplate;

namespace Disembark.Game.Content;

/// <summary>The game as a host sees it: its scenes and resources, put into a runtime.</summary>
public static class GameContent
{
    public const string Title = "Disembark";
    public const int LevelCount = 40;
    public const int LevelLoopFrom = 21;

    /// <summary>The folder beside the executable that holds the levels, the sprites and the shaders.</summary>
    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static LevelPlan ReadLevel(int number) => LevelFile.Read(Path.Combine(AssetFolder, "levels", $"{number}.json"));

    /// <summary>The next frame opens the start-up scene.</summary>
    /// <param name="levels">Where the levels come from, if not from the shipped files.</param>
    public static void Install(Runtime runtime, Func<int, LevelPlan>? levels = null)
    {
        levels ??= ReadLevel;
        foreach (int number in Enumerable.Range(1, LevelCount))
        {
            AddTemplate(LevelManager.LevelFolder + number, () => new LevelBuilder(levels(number)).Build());
        }

        foreach (int color in Enumerable.Range(0, Palette.Colors.Length))
        {
            AddTemplate(Seat.RopeFolder + color, () => DragTemplates.Rope(color));
        }

        AddTemplate(Seat.HolderPath, () => DragTemplates.Holder(cells: 1, floor: -Seat.Height));
        AddTemplate(Seat.DoubleHolderPath, () => DragTemplates.Holder(cells: 2, floor: 0));
        AddTemplate(Seat.WallsPath, DragTemplates.Pen);
        AddTemplate(Seat.StarsPath, StarBurst.Build);

        runtime.Stage.AddScene("[Scenes]/StartUp", StartUpScene.Build);
        runtime.Stage.AddScene(CorvaneTest.GameScene, GameScene.Build);
        runtime.Stage.Load(0);

        void AddTemplate(string path, Func<SceneObject> build) => runtime.Resources.Add(path, () => new Template(build));
    }
}
