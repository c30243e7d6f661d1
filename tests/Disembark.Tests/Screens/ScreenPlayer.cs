using Disembark.Game.Content;
using VORTemplate;

namespace Disembark.Tests;

/// <summary>What a player sees and does on the screens.</summary>
public static class ScreenPlayer
{
    /// <summary>Where the empty seat of <see cref="OneMoveLevel"/> stands.</summary>
    public static readonly GridPoint Blocker = new(2, 0);

    /// <summary>Where it is out of the way.</summary>
    public static readonly GridPoint Aside = new(2, -1);

    /// <summary>One passenger, who is shut in until one seat is moved.</summary>
    public static LevelPlan OneMoveLevel => TestGame.Plan("R b . >/# . # #", "R");

    extension(TestGame game)
    {
        public IStorage Storage => game.Runtime.Host.Storage;

        public Dictionary<string, int> Stored => game.Storage.Load();

        /// <summary>What is drawn on the canvas within a widget, back to front, unless it is faded or shrunk away.</summary>
        public List<Picture> Pictures(SceneObject? within = null)
        {
            var list = new DrawList();
            list.Gather(game.Runtime.Stage);
            var places = (within ?? game.Hud.Object).Tree().Select(node => node.LocalToWorld).ToHashSet();
            return [.. list.Widgets.Where(draw => draw.Color.A > 0 && draw.Transform.GetDeterminant() > 0 && places.Contains(draw.Transform)).Select(draw => draw.Picture).OfType<Picture>()];
        }

        public List<string> Texts(SceneObject? within = null) => [.. game.Pictures(within).OfType<TextPicture>().Select(picture => picture.Text)];

        public List<string> Sprites(SceneObject? within = null) => [.. game.Pictures(within).OfType<SpritePicture>().Select(picture => picture.Sprite.Name)];

        /// <summary>The button itself, where a picture has the same name.</summary>
        public SceneObject ButtonNamed(string name) => game.Hud.Object.Tree().Single(node => node.IsLive && node.Name == name && node.Find<Button>() is not null);

        /// <summary>Clicks, and waits for whatever that opens.</summary>
        public void Choose(string widgetName)
        {
            game.Click(widgetName);
            game.Run(1);
        }

        /// <summary>Makes the move that wins <see cref="OneMoveLevel"/>, and says whether the seat went along.</summary>
        public bool TryTheMove()
        {
            game.Drag(Blocker, Aside);
            return game.SeatAt(Aside.X, Aside.Y) is not null;
        }

        public void WinAndContinue()
        {
            game.Tap(Key.S);
            game.Run(2.5f);
            game.Click("CONTINUE");
        }

        /// <summary>Reports a whole click for the next frame, and does not run it.</summary>
        public void QueueClick(Vector2 screenPoint)
        {
            game.Runtime.Input.ReportMove(screenPoint);
            game.Runtime.Input.ReportPress();
            game.Runtime.Input.ReportRelease();
        }
    }

    /// <summary>The game on <see cref="OneMoveLevel"/>, whatever the level's number.</summary>
    public static TestGame OpenLevel(int level, params (string Key, int Value)[] saved) => new(TestGame.Saved([("level", level), .. saved]), OneMoveLevel);

    /// <summary>The buttons that a press on their middle would reach.</summary>
    public static List<string> ReachableButtons() =>
    [
        .. UIManager.instance.Object.Tree()
            .Where(node => node.Find<Button>() is not null && (Graphic.At(node.Position.AsVector2())?.Object.IsWithin(node) ?? false))
            .Select(node => node.Name),
    ];
}
