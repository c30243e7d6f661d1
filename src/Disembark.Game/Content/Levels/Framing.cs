namespace Disembark.Game.Content;

/// <summary>Places the camera so that a level is as large as it can be between the top and the foot of the HUD.</summary>
public sealed class Framing
{
    // In canvas units.
    private const float HudBottom = 728;
    private const float BoostersTop = -690;
    private const float CaptionTop = -550;

    // In world units.
    private const float SideMargin = 0.2f;
    private const float SlotsTop = Layout.SlotsZ + 0.68f;
    private const float Narrowest = Layout.LongestSlotRow + 0.1f;
    private const float CameraDistance = 50;

    /// <summary>How much of the spare height goes above the slots. The rest lengthens the belts.</summary>
    private const float SpareAbove = 0.3f;

    private static readonly float Foreshortening = float.SinPi(Layout.CameraPitch / 180);

    public Framing(LevelPlan plan)
    {
        var cabin = new Cabin(plan);
        float left = (plan.SecondDoor is null ? cabin.Left - Cabin.Wall : Gate.Second.OuterX) - SideMargin;
        float right = Gate.Main(plan).OuterX + SideMargin;
        float height = (SlotsTop - (cabin.Back - Cabin.Wall)) * Foreshortening;
        float foot = plan.Hint is null ? BoostersTop : CaptionTop;
        float unitsPerWorld = MathF.Min(Viewport.Canvas.X / MathF.Max(right - left, Narrowest), (HudBottom - foot) / height);
        float slotsTopOnCanvas = HudBottom - SpareAbove * (HudBottom - foot - height * unitsPerWorld);
        float centreZ = SlotsTop - slotsTopOnCanvas / unitsPerWorld / Foreshortening;

        CentreX = (left + right) / 2;
        CameraSize = Viewport.Canvas.Y / 2 / unitsPerWorld;
        CameraPosition = new Vector3(CentreX, 0, centreZ) - Layout.LineOfSight * CameraDistance;

        // The hood hangs below the floor, so it reaches lower on screen than its z says.
        float hoodDrop = BeltTemplate.Depth * float.CosPi(Layout.CameraPitch / 180) / Foreshortening;
        BeltTailZ = MathF.Max(centreZ + foot / unitsPerWorld / Foreshortening + hoodDrop, BeltTemplate.FarthestTail);
    }

    public float CentreX { get; }
    public float HalfWidth => CameraSize * Viewport.Canvas.X / Viewport.Canvas.Y;
    public float CameraSize { get; }
    public Vector3 CameraPosition { get; }
    public float BeltTailZ { get; }
}
