/*
 * Checks that a command is found when it is an executable on the path, and that running an unknown
 * one returns false instead of throwing.
 */
using Mudguard.Engine.Devices;

namespace Mudguard.Engine.Tests.Devices;

public class CommandRunnerTests
{
    [Fact]
    public void OnlyExecutablesOnThePathAreFound()
    {
        Assert.NotNull(ProcessCommandRunner.Locate("sh"));
        Assert.Null(ProcessCommandRunner.Locate("mudguard-no-such-command"));
        // A plain file that is not executable does not count.
        var file = Path.GetTempFileName();
        try { Assert.Null(ProcessCommandRunner.Locate(file)); }
        finally { File.Delete(file); }
        Assert.False(new ProcessCommandRunner().Run("mudguard-no-such-command", new[] { "x" }));
    }
}
