namespace Mudguard.Engine.Tests.Settings;

/// <summary>The dotnet host that runs this test process, for starting another program under it.</summary>
static class DotnetHost
{
    public static string Path()
    {
        var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
        var self = Environment.ProcessPath;
        return self != null && System.IO.Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }
}
