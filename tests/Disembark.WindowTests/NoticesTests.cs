/*
 * Compares the packages listed in the built program's dependency file with the notices beside it,
 * so a package added without a notice fails the test.
 */
using System.Text.Json;

namespace Disembark.WindowTests;

public sealed class NoticesTests
{
    [Fact]
    public void EveryLibraryIsNamedAndItsOwnFilesComeAlong()
    {
        using var dependencies = JsonDocument.Parse(Read("Disembark.Desktop.deps.json"));
        var packages = dependencies.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() == "package")
            .Select(library => library.Name.Split('/')[0].Split(".NativeAssets")[0]);

        Assert.All(packages.Append("Open Sans"), name => Assert.Contains(name, Read("THIRD-PARTY-NOTICES.txt")));
        Assert.Contains("MIT License", Read("licences/Jitter2/LICENSE"));
        Assert.NotEmpty(Read("licences/Jitter2/THIRD-PARTY-NOTICES.txt"));
    }

    private static string Read(string file) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file));
}
