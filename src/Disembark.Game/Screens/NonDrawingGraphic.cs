namespace VORTemplate;

/// <summary>A touch area: it takes presses over its rectangle and draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    public override void RequestGeometry()
    {
    }

    public override void RequestMaterial()
    {
    }

    protected override void BuildMesh(List<Box> boxes) => boxes.Clear();
}
