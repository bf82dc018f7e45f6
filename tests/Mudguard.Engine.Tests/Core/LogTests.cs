/*
 * Swaps the console writers and the shared Log settings for string writers, sends one line of each
 * level and compares the three captured texts. Log and Console are process-wide state, so the old
 * values go back in the finally block, before the asserts run.
 */
namespace Mudguard.Engine.Tests.Core;

using Mudguard.Engine.Core;

/// <summary>Where the log's lines go: all to the file, to the terminal only what matters unless verbose.</summary>
[Collection("Runtime")]
public class LogTests
{
    [Theory]
    [InlineData(false, "", "warning: low fuel\nerror: no road\n")]
    [InlineData(true, "hit with Untagged Ground\n", "warning: low fuel\nerror: no road\n")]
    public void EveryLineIsKeptInTheFileAndTheTerminalGetsWarningsAndErrorsUnlessVerbose(bool verbose, string stdout, string stderr)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        var (outText, errText, file) = (new StringWriter(), new StringWriter(), new StringWriter());
        var (oldQuiet, oldVerbose) = (Log.Quiet, Log.Verbose);
        try
        {
            Console.SetOut(outText);
            Console.SetError(errText);
            (Log.Quiet, Log.Verbose, Log.File) = (false, verbose, file);
            Log.Info("hit with Untagged Ground");
            Log.Warn("low fuel");
            Log.Error("no road");
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
            (Log.Quiet, Log.Verbose, Log.File) = (oldQuiet, oldVerbose, null);
        }
        // A writer may end its lines with \r\n, so the endings are folded to \n and one expected
        // text fits either form. The file's text is the same for both rows.
        Assert.Equal("hit with Untagged Ground\nwarning: low fuel\nerror: no road\n", file.ToString().Replace("\r\n", "\n"));
        Assert.Equal(stdout, outText.ToString().Replace("\r\n", "\n"));
        Assert.Equal(stderr, errText.ToString().Replace("\r\n", "\n"));
    }
}
