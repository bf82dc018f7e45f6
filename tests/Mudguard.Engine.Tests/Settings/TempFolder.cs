/*
 * Makes a uniquely named folder under the system's temporary path, so tests don't meet in it, and
 * deletes it on Dispose.
 */
namespace Mudguard.Engine.Tests.Settings;

/// <summary>A folder of the test's own, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mudguard-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }
    public string File(string name) => System.IO.Path.Combine(Path, name);
    public string[] Names() => Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).OfType<string>().Order().ToArray();

    public void Dispose()
    {
        // A file still held open must not fail a test that has passed; exceptions other than
        // IOException still come through.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
