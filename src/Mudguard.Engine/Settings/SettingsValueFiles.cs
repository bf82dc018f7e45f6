using System.Security.Cryptography;
using System.Text;

namespace Mudguard.Engine.Settings;

using Mudguard.Engine.Core;

/// <summary>
/// The folder beside the settings file that holds its long texts (player levels and the like), one
/// file per text, so that the settings file stays small and a coin change does not rewrite every
/// level. A file is named after a hash of its bytes: a new text goes to a new file (written to a
/// temporary one, flushed, renamed), the settings file then names it, and only after that is the
/// old one removed, so a kill at any moment leaves every file the settings files name whole. The
/// name doubles as a check: a file whose bytes do not match it is damaged.
/// </summary>
public sealed class SettingsValueFiles
{
    const string Extension = ".txt";
    const string TempSuffix = ".new";
    const int HashChars = 32;
    /// <summary>A value file larger than this is not read (a player level is a few hundred KB at most).</summary>
    public const long MaxFileBytes = 64L << 20;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    bool writeFailing;

    public SettingsValueFiles(string folder) => Folder = folder;

    public string Folder { get; }

    public static bool IsFileName(ReadOnlySpan<char> name)
    {
        if (name.Length != HashChars + Extension.Length || !name.EndsWith(Extension, StringComparison.Ordinal)) return false;
        foreach (var c in name[..HashChars])
            if (!char.IsAsciiHexDigitLower(c) && !char.IsAsciiDigit(c)) return false;
        return true;
    }

    static string NameOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, HashChars / 2)) + Extension;

    /// <summary>The text's bytes when it can be kept in a file (valid UTF-8 only: lone surrogates stay in the settings file).</summary>
    public static byte[]? Bytes(string text)
    {
        try { return Utf8.GetBytes(text); }
        catch (EncoderFallbackException) { return null; }
    }

    /// <summary>Writes the text's file unless it is there already; its name, or null when it could not be written.</summary>
    public string? Store(byte[] bytes)
    {
        var name = NameOf(bytes);
        var path = Path.Combine(Folder, name);
        var temp = path + TempSuffix;
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length == bytes.Length) return name;
            Directory.CreateDirectory(Folder);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            writeFailing = false;
            return name;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            if (!writeFailing) Log.Warn($"settings: cannot write {path} ({e.Message}); keeping that text in the settings file");
            writeFailing = true;
            return null;
        }
    }

    /// <summary>The text of a value file, or null with a reason when it is missing, too large or does not match its name.</summary>
    public string? Read(string name, out string reason)
    {
        var path = Path.Combine(Folder, name);
        reason = "";
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) { reason = "missing"; return null; }
            if (info.Length > MaxFileBytes) { reason = $"{info.Length} bytes, more than a value file may hold"; return null; }
            var bytes = File.ReadAllBytes(path);
            if (NameOf(bytes) != name) { reason = "its bytes do not match its name"; return null; }
            return Utf8.GetString(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            reason = e is DecoderFallbackException ? "not valid UTF-8" : e.Message;
            return null;
        }
    }

    /// <summary>Removes value files (and leftover temporary ones) that no settings file names; damaged files set aside stay.</summary>
    public void RemoveAllBut(IReadOnlySet<string> keep)
    {
        string[] files;
        try { files = Directory.Exists(Folder) ? Directory.GetFiles(Folder) : Array.Empty<string>(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var path in files)
        {
            var name = Path.GetFileName(path);
            if (name.EndsWith(TempSuffix, StringComparison.Ordinal) || (IsFileName(name) && !keep.Contains(name))) TryDelete(path);
        }
    }

    public void Remove(IEnumerable<string> names)
    {
        foreach (var name in names) TryDelete(Path.Combine(Folder, name));
    }

    /// <summary>Renames a damaged value file out of the way, so it is kept but never read again.</summary>
    public void SetAside(string name)
    {
        var path = Path.Combine(Folder, name);
        try { if (File.Exists(path)) File.Move(path, FileSettingsStore.FreeDamagedName(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    static void TryDelete(string path)
    {
        try { if (File.Exists(path)) File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
