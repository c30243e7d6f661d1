/*
 * Checks the small helpers for resources, colour codes, materials and camera effects. Drawing is
 * checked without a picture: Draw gathers the stage into a list, and the tests read the colours,
 * emission and effects from it. The renderers share one material, so a second, untouched renderer
 * shows whether a change has leaked into it.
 */
using Disembark.Game.Content;
using VORTemplate.MaterialManagament;
using VORTemplate.PostProcess;
using VORTemplate.ResourceManagament;

namespace Disembark.Tests;

public sealed class UtilityTests : EngineFixture
{
    private static readonly Color Amber = new(0.5f, 0.25f, 0);
    private static readonly Color TwiceAmber = new(1, 0.5f, 0, 2);

    private readonly Material wood = new("Wood", Color.White);

    [Fact]
    public void ResourcesAreFoundByFolderFileAndKind()
    {
        // The expected argument is evaluated first, so the resource is registered before it is
        // looked up.
        Assert.Same(AddTemplate("levels/12"), ResourceUtils.LoadLevel("12"));
        Assert.Same(AddTemplate("levels/_bonus/12"), ResourceUtils.LoadLevel("12", bonus: true));
        Assert.Same(AddTemplate("extra/12"), ResourceUtils.LoadLevel("12", folder: "extra"));
        Assert.Same(AddTemplate("Effects/Spark"), ResourceUtils.LoadTemplate("Effects", "Spark"));
        Assert.Same(Add("Icons/Star", new Sprite("star")), ResourceUtils.LoadSprite("Icons", "Star"));
        Assert.Same(Add("materials/Wood", wood), ResourceUtils.LoadMaterial("Wood"));
        // This path holds a template, so asking for a sprite there gives null, as does a level
        // that was not added.
        Assert.Null(ResourceUtils.LoadSprite("Effects", "Spark"));
        Assert.Null(ResourceUtils.LoadLevel("13"));

        Template AddTemplate(string path) => Add(path, new Template(() => new SceneObject(path)));

        T Add<T>(string path, T resource)
            where T : class
        {
            Runtime.Resources.Add(path, () => resource);
            return resource;
        }
    }

    /// <summary>
    /// Six digits get a full alpha and three are each doubled, so f80 becomes FF8800FF. Text with a
    /// digit that is not hexadecimal gives zero in all channels.
    /// </summary>
    [Theory]
    [InlineData("12AB3480", "12AB3480")]
    [InlineData("ff8000", "FF8000FF")]
    [InlineData("f80", "FF8800FF")]
    [InlineData("FF80ZZ", "00000000")]
    [InlineData("", "00000000")]
    public void ColoursGoToAndFromText(string text, string code) => Assert.Equal(code, text.GetColor().GetCode());

    [Fact]
    public void ChannelsAreRoundedAndLimited() => Assert.Equal("FF0080FF", new Color(2, -1, 0.5f).GetCode());

    [Fact]
    public void ACopyTakesThePowerOnlyForANamedPropertyAndLeavesTheOriginal()
    {
        var renderer = AddRenderer();
        AddRenderer();

        renderer.DuplicateWithChangeColor(Amber, Material.BaseColor, colorPower: 2);

        // Power 2 doubles all four channels, alpha included. The second renderer still draws plain
        // Wood, so the change went into a copy.
        Assert.Equal([("Wood-generated", TwiceAmber), ("Wood", Color.White)], Draw().Meshes.Select(mesh => (mesh.Material.Name, mesh.Color)));
        // Without a property name the power is ignored and the colour is taken as it is.
        Assert.Equal(Amber, wood.CopyWithChangeColor(Amber, colorPower: 2).Color);
    }

    [Fact]
    public void ColourAndEmissionChangeOneRenderersPictureAndDoNotCompound()
    {
        wood.Properties.Set(Material.EmissionColor, Amber);
        var renderer = AddRenderer();
        AddRenderer();

        renderer.SetColor(Amber);
        renderer.SetIntensity(2);
        // Intensity multiplies the material's own emission, not the last result, so a second call
        // still gives twice Amber and not four times.
        renderer.SetIntensity(2);

        Assert.Equal([(Amber, TwiceAmber), (Color.White, Amber)], Draw().Meshes.Select(mesh => (mesh.Color, mesh.Emission)));
        // The renderer keeps the shared material, so the change is held by the renderer itself.
        Assert.Same(wood, renderer.SharedMaterial);
    }

    [Fact]
    public void EffectsAreSetWithinBoundsOnTheVolumesOwnProfile()
    {
        var shared = new PostProfile(new Vignette { IsOn = true }, new DepthOfField());
        var camera = Enter(new Camera(), new PostVolume(shared)).Get<Camera>();

        camera.SetVignette(3);
        camera.SetDepthOfField(25);

        // The intensity of 3 is limited to 1. Setting a value does not switch an effect on, so
        // depth of field stays off below.
        Assert.Equal(new Vignette { IsOn = true, Intensity = 1 }, Draw().Effects!.Find<Vignette>());
        Assert.Equal(new DepthOfField { FocusDistance = 25 }, Draw().Effects!.Find<DepthOfField>());
        // The volume works on its own copy, so the profile passed in keeps its 0.
        Assert.Equal(0, shared.Find<Vignette>()!.Intensity);
    }

    [Fact]
    public void AMissingVolumeOrEffectGivesOneWarning()
    {
        var camera = Enter(new Camera()).Get<Camera>();
        camera.SetVignette(1);
        Assert.Single(Host.Warnings);

        camera.Object.Add(new PostVolume(new PostProfile()));
        camera.SetDepthOfField(1);
        // One warning is for the camera without a volume, the other for a profile without the
        // effect; neither call throws.
        Assert.Equal(2, Host.Warnings.Length);
    }

    private Renderer AddRenderer() => Enter(new MeshRenderer(Shapes.Tile, wood)).Get<Renderer>();

    private DrawList Draw()
    {
        // A new list for each call keeps earlier gatherings out of the result.
        var list = new DrawList();
        list.Gather(Runtime.Stage);
        return list;
    }
}
