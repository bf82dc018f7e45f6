/*
 * Reports each change to the console while the passes still work in memory, before SourceSet.Save
 * touches the disk. Two tallies build up along the way, and Summary prints them last.
 */
namespace Mudguard.Tools.TidyLayout;

/// <summary>Prints what moved, one line a change, with paths relative to the repository.</summary>
public sealed class MoveLog(string repo, bool check)
{
    /// <summary>
    /// With --check, Main returns exit code 1 when this is above zero, so a method that reports an
    /// edit must raise it; notes leave the exit code alone.
    /// </summary>
    public int Changes { get; private set; }
    int notes;

    string Rel(string path) => Path.GetRelativePath(repo, path);

    public void Moved(string type, string from, string to)
    {
        Changes++;
        Console.WriteLine($"{(check ? "would move" : "moved")} {type}: {Rel(from)} -> {Rel(to)}");
    }

    public void Renamed(string from, string to)
    {
        Changes++;
        Console.WriteLine($"{(check ? "would rename" : "renamed")} {Rel(from)} -> {Rel(to)}");
    }

    public void Namespace(string file, string from, string to)
    {
        Changes++;
        Console.WriteLine($"namespace {Rel(file)}: {from} -> {to}");
    }

    public void Usings(string file, IEnumerable<string> added)
    {
        Changes++;
        Console.WriteLine($"usings {Rel(file)}: + {string.Join(", ", added)}");
    }

    public void Deleted(string file)
    {
        // The moves out of the file are counted already, so a file emptied of two types adds three
        // changes.
        Changes++;
        Console.WriteLine($"{(check ? "would remove" : "removed")} {Rel(file)} (its types have files of their own)");
    }

    /// <summary>Something left as it was, and why.</summary>
    public void Note(string file, string why)
    {
        notes++;
        Console.WriteLine($"left {Rel(file)}: {why}");
    }

    public void Summary(TimeSpan took) =>
        Console.WriteLine($"{Changes} change(s){(check ? " to make" : "")}, {notes} left as they were, in {took.TotalSeconds:0.0} s");
}
