namespace Disembark.Game.Content;

/// <summary>The red lamp on a belt's hood. The lit lamp is a slightly larger bulb that covers the dark one.</summary>
public static class LampTemplate
{
    public static readonly Mesh Bulb = new MeshBuilder().Ball(Vector3.Zero, 0.2f, 12).BuildStill();
    public static readonly Material Dark = new("Dark lamp", Color.Hex(0x8A3344)) { Gloss = 0.6f };

    public static SceneObject Lit()
    {
        var glow = new Material("Lit lamp", Color.Hex(0xFF3B30)) { Gloss = 0.6f };
        glow.Properties.Set(Material.EmissionColor, new Color(0.5f, 0.08f, 0.05f));
        var lamp = new SceneObject("Red light") { Active = false };
        lamp.AddMesh("Bulb", Bulb, glow).LocalScale = new Vector3(1.1f);
        lamp.AddSprite("halo", 0.95f, Vector3.Zero).Add(new Throb(1.35f, 0.6f));
        return lamp;
    }
}
