/*
 * Checks which data folder is chosen: the command line first, then MUDGUARD_DATA, then
 * XDG_DATA_HOME, then a folder under the home directory. Resolve passes in a lookup function and a
 * fixed home, so the real environment plays no part.
 */
namespace Mudguard.Engine.Tests.Settings;

using Mudguard.Engine.Settings;

// A bad option writes a warning to the shared log.
[Collection("Runtime")]
public class DataFolderTests
{
    const string Home = "/home/rider";

    static string Resolve(string[] args, string? xdg = null, string? env = null)
        => DataFolder.Resolve(args, name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "MUDGUARD_DATA" => env,
            _ => null,
        }, Home);

    [Theory]
    [InlineData(null, null, "/home/rider/.local/share/Mudguard")]
    [InlineData("", null, "/home/rider/.local/share/Mudguard")]
    [InlineData("/xdg/data", null, "/xdg/data/Mudguard")]
    [InlineData("relative/data", null, "/home/rider/.local/share/Mudguard")]
    [InlineData("/xdg/data", "/custom/place", "/custom/place")]
    [InlineData(null, "   ", "/home/rider/.local/share/Mudguard")]
    public void EnvironmentPicksTheFolder(string? xdg, string? env, string expected)
    {
        // MUDGUARD_DATA is used as it stands, while XDG_DATA_HOME gets "/Mudguard" added and
        // counts only if absolute.
        Assert.Equal(expected, Resolve([], xdg, env));
    }

    [Theory]
    [InlineData(new[] { "--data", "/cli/one" }, "/cli/one")]
    [InlineData(new[] { "--data=/cli/two" }, "/cli/two")]
    [InlineData(new[] { "--level", "3", "--data", "/a", "--data=/b" }, "/b")]
    [InlineData(new[] { "--data" }, "/from/env")]
    [InlineData(new[] { "--database", "/x" }, "/from/env")]
    public void TheCommandLineWinsOverTheEnvironment(string[] args, string expected)
    {
        // The last --data wins; one without a value falls back to the environment, and --database
        // must not match by its beginning.
        Assert.Equal(expected, Resolve(args, "/xdg", "/from/env"));
    }

    [Fact]
    public void ARelativeFolderIsMadeAbsolute()
    {
        Assert.Equal(Path.GetFullPath("saves"), Resolve(["--data", "saves"]));
    }
}
