namespace VORTemplate.MaterialManagament;

public static class MaterialUtils
{
    /// <summary>RRGGBBAA, without a leading '#'.</summary>
    public static string GetCode(this Color color) => color.ToHex();

    /// <summary>Text that is no colour gives transparent black.</summary>
    public static Color GetColor(this string code)
    {
        _ = Color.TryParse("#" + code, out var color);
        return color;
    }

    public static Material Duplicate(this Material mat)
    {
        var copy = mat.Copy();
        copy.Name = mat.Name + "-generated";
        return copy;
    }

    /// <summary>The power counts only where a property is named.</summary>
    public static Material CopyWithChangeColor(this Material mat, Color color, string? shaderVariableName = null, float colorPower = 1)
    {
        var copy = mat.Duplicate();
        if (shaderVariableName is null)
        {
            copy.Color = color;
        }
        else
        {
            copy.Properties.Set(shaderVariableName, color * colorPower);
        }

        return copy;
    }

    /// <summary>Colours one renderer, and leaves its materials as they are.</summary>
    public static void SetColor(this Renderer rend, Color color, string? shaderVariableName = null, float colorPower = 1)
    {
        var block = new PropertyBlock();
        rend.ReadBlock(block);
        block.SetIntensity(color, shaderVariableName, colorPower);
        rend.WriteBlock(block);
    }

    public static void SetIntensity(this PropertyBlock block, Color color, string? shaderVariableName = null, float colorPower = 1) =>
        block.Set(shaderVariableName ?? Material.BaseColor, color * colorPower);

    /// <summary>Scales the shared material's emission for one renderer. Repeated calls do not compound.</summary>
    public static void SetIntensity(this Renderer rend, float colorPower) =>
        rend.SetColor(rend.SharedMaterial.Properties.FindColor(Material.EmissionColor) ?? default, Material.EmissionColor, colorPower);

    public static void DuplicateMaterial(this Renderer rend) => rend.SharedMaterial = rend.OwnMaterial.Duplicate();

    public static void DuplicateWithChangeColor(this Renderer rend, Color color, string? shaderVariableName = null, float colorPower = 1) =>
        rend.SharedMaterial = rend.OwnMaterial.CopyWithChangeColor(color, shaderVariableName, colorPower);
}
