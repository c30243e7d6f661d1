namespace VORTemplate.ResourceManagament;

/// <summary>Finds resources by folder and file. Each gives none if nothing of its kind is there.</summary>
public static class ResourceUtils
{
    public static Template? LoadTemplate(string folder, string file) => Load<Template>(folder, file);

    public static Template? LoadLevel(string file, bool bonus = false, string folder = "levels") =>
        Load<Template>(bonus ? $"{folder}/_bonus" : folder, file);

    public static Sprite? LoadSprite(string folder, string file) => Load<Sprite>(folder, file);

    public static Material? LoadMaterial(string file, string folder = "materials") => Load<Material>(folder, file);

    private static T? Load<T>(string folder, string file)
        where T : class => Runtime.Current.Resources.Find<T>($"{folder}/{file}");
}
