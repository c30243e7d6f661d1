/*
 * Holds one passenger of the match area from its arrival until it is merged away. AddList enters
 * the colour in the area's shared indexCount and then has the area check for matches and failure.
 * Merge empties the slot at once, while the passenger it held still walks off on tweens.
 */
using VORTemplate;

/// <summary>One place in the match area.</summary>
public sealed class Slot : Component
{
    public const int NoColor = -1;

    private const float EmojiRiseSeconds = 0.3f;
    private const float EmojiGrowSeconds = 0.25f;
    private const float StepOutDistance = 2;
    private const float StepOutSeconds = 0.51f;
    private const float WalkOffSeconds = 5;

    /// <summary>A passenger stands here, or is on the way.</summary>
    public bool taken;
    public int index;
    public SceneObject? stickman;

    private MatchArea matchArea = null!;

    /// <summary>Records the passenger who has just arrived.</summary>
    public void AddList(int newIndex)
    {
        index = newIndex;
        // The colour serves as the array index, so NoColor must not be passed in. The count rises
        // before both checks below, so they include this passenger.
        matchArea.indexCount[newIndex]++;
        if (stickman is not null)
        {
            stickman.MoveUnder(Object);
            stickman.LocalPosition = new Vector3(0, stickman.LocalPosition.Y, 0);
        }

        matchArea.Control();
        matchArea.FailControl(true);
    }

    /// <summary>Frees the slot and sends its passenger off.</summary>
    public void Merge()
    {
        (taken, index) = (false, NoColor);
        // Kept in a local because the field is cleared below, while the callback still needs the
        // passenger.
        var passenger = stickman!;
        passenger.MoveUnder(null);
        var animation = passenger.Get<AnimationController>();
        // A Stand trigger not yet consumed could otherwise fire later and interrupt the walk.
        animation.CancelTrigger(Triggers.Stand);
        animation.Trigger(Triggers.Walk);
        PopEmoji(passenger.Child(3));
        stickman = null;
        Tween.MoveZ(passenger, passenger.Position.Z + StepOutDistance, StepOutSeconds).Then(() =>
        {
            passenger.Rotation = Space.Yaw(90);
            // 50 units in 5 seconds, so 10 units a second whatever the passenger's own speed.
            Tween.MoveX(passenger, passenger.Position.X + Seat.WalkOffDistance, WalkOffSeconds);
            LevelManager.instance.level.Control();
        });
    }

    protected override void OnStart()
    {
        index = NoColor;
        matchArea = Object.Parent!.Get<MatchArea>();
        Runtime.Host.Log.Debug("AAAAAAA");
    }

    protected override void OnClone(CloneMap map) => stickman = map.Of(stickman);

    private static void PopEmoji(SceneObject emoji)
    {
        var sprites = GameManager.instance.sprites;
        emoji.Get<SpriteRenderer>().Sprite = sprites[Runtime.Host.Random.Index(sprites.Length - 1)];
        // Read before both are zeroed, since they are the values that the tweens return to.
        var (height, scale) = (emoji.LocalPosition.Y, emoji.LocalScale);
        emoji.LocalPosition = emoji.LocalScale = Vector3.Zero;
        emoji.Active = true;
        Tween.MoveLocalY(emoji, height, EmojiRiseSeconds).Eased(Eases.BackOut);
        // Two strokes of 0.25 seconds end at 0.5, just before the passenger turns at 0.51.
        Tween.Scale(emoji, scale, EmojiGrowSeconds).Yoyo(2);
    }
}
