using System.Globalization;
using System.Text;

namespace Mudguard.Engine.Settings;

/// <summary>
/// The settings file's text: a versioned header, one typed entry a line, and an end line with the
/// entry count so a cut-off file is never mistaken for a whole one.
/// <code>
/// mudguard-settings 1
/// i "totalCoins_ZT" 5500
/// f "volume" 0.75
/// s "lastusername" "Ann \"A\"\nB"
/// end 3
/// </code>
/// Keys and texts are quoted; inside quotes \\ \" \n \r \t and \uXXXX are the only escapes.
/// A long text is kept in a file of its own and its line names that file:
/// <c>e "12345678" 0123456789abcdef0123456789abcdef</c> (see <see cref="SettingsValueFiles"/>).
/// Version 1 files (no such lines) read the same.
/// </summary>
public static class SettingsFileFormat
{
    public const string Magic = "mudguard-settings";
    public const int Version = 2;
    const int OldestVersion = 1;

    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static string Write(IReadOnlyDictionary<string, object> values)
        => Write(values, new Dictionary<string, string>());

    /// <param name="outside">Keys whose text is in a value file, with that file's name.</param>
    public static string Write(IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, string> outside)
    {
        var sb = new StringBuilder(64 + values.Count * 32);
        sb.Append(Magic).Append(' ').Append(Version).Append('\n');
        var count = 0;
        foreach (var key in values.Keys.OrderBy(k => k, StringComparer.Ordinal))
        {
            if (outside.TryGetValue(key, out var file))
            {
                sb.Append("e "); Quote(sb, key); sb.Append(' ').Append(file).Append('\n');
                count++;
                continue;
            }
            switch (values[key])
            {
                case int i: sb.Append("i "); Quote(sb, key); sb.Append(' ').Append(i.ToString(Inv)); break;
                case float f: sb.Append("f "); Quote(sb, key); sb.Append(' ').Append(f.ToString("R", Inv)); break;
                case string s: sb.Append("s "); Quote(sb, key); sb.Append(' '); Quote(sb, s); break;
                default: continue;
            }
            sb.Append('\n');
            count++;
        }
        sb.Append("end ").Append(count.ToString(Inv)).Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Reads a whole file's text; false with a reason when anything about it is off. A byte-order
    /// mark (a text editor's) is no damage. Values kept outside come back as <see cref="OutsideValue"/>.
    /// </summary>
    public static bool TryParse(string text, out Dictionary<string, object> values, out string error)
    {
        values = new Dictionary<string, object>(StringComparer.Ordinal);
        error = "";
        if (text.StartsWith(ByteOrderMark)) text = text[1..];
        var lines = text.Split('\n');
        if (lines.Length == 0 || !TryHeader(lines[0].TrimEnd('\r'), out error)) return false;

        int? endCount = null;
        for (int n = 1; n < lines.Length; n++)
        {
            var line = lines[n].TrimEnd('\r');
            if (endCount != null)
            {
                if (line.Length != 0) return Fail(out error, n, "text after the end line");
                continue;
            }
            if (line.Length == 0 || line[0] == '#') continue;
            if (line.StartsWith("end ", StringComparison.Ordinal))
            {
                if (!int.TryParse(line.AsSpan(4), NumberStyles.None, Inv, out var c)) return Fail(out error, n, "bad end line");
                endCount = c;
                continue;
            }
            if (!TryEntry(line, out var key, out var value, out var why)) return Fail(out error, n, why);
            if (!values.TryAdd(key, value)) return Fail(out error, n, $"key \"{key}\" appears twice");
        }
        if (endCount == null) { error = "the end line is missing (file cut off)"; return false; }
        if (endCount != values.Count) { error = $"the end line counts {endCount} entries but there are {values.Count}"; return false; }
        return true;
    }

    const char ByteOrderMark = '\uFEFF';
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Every well-formed entry of a damaged file, for when there is nothing better: each line on its
    /// own, so one bad line or a cut-off costs only itself. A last line without its line end is the
    /// place a cut fell and is not trusted; a key given twice keeps its later line. Nothing is taken
    /// from a file of a newer version, whose lines may mean something else.
    /// </summary>
    public static Dictionary<string, object> Salvage(ReadOnlySpan<byte> bytes, out int badLines)
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        badLines = 0;
        if (bytes.StartsWith("\xEF\xBB\xBF"u8)) bytes = bytes[3..];
        var first = true;
        while (true)
        {
            var end = bytes.IndexOf((byte)'\n');
            if (end < 0)
            {
                if (bytes.Length > 0) badLines++;
                break;
            }
            var raw = bytes[..end];
            bytes = bytes[(end + 1)..];
            string line;
            try { line = StrictUtf8.GetString(raw).TrimEnd('\r'); }
            catch (DecoderFallbackException) { badLines++; first = false; continue; }
            if (first)
            {
                first = false;
                if (TryHeader(line, out _)) continue;
                if (NewerHeader(line)) { badLines++; return values; }
            }
            if (line.Length == 0 || line[0] == '#') continue;
            if (line.StartsWith("end ", StringComparison.Ordinal)) continue;
            if (TryEntry(line, out var key, out var value, out _)) values[key] = value;
            else badLines++;
        }
        return values;
    }

    static bool NewerHeader(string line)
    {
        var parts = line.Split(' ');
        return parts.Length == 2 && parts[0] == Magic && int.TryParse(parts[1], NumberStyles.None, Inv, out var v) && v > Version;
    }

    static bool TryHeader(string line, out string error)
    {
        error = "";
        var parts = line.Split(' ');
        if (parts.Length != 2 || parts[0] != Magic || !int.TryParse(parts[1], NumberStyles.None, Inv, out var v))
        {
            error = "not a settings file (bad first line)";
            return false;
        }
        if (v < OldestVersion || v > Version) { error = $"unknown format version {v}"; return false; }
        return true;
    }

    static bool Fail(out string error, int lineIndex, string why)
    {
        error = $"line {lineIndex + 1}: {why}";
        return false;
    }

    static bool TryEntry(string line, out string key, out object value, out string why)
    {
        key = ""; value = 0; why = "";
        if (line.Length < 2 || line[1] != ' ') { why = "bad entry"; return false; }
        var kind = line[0];
        int pos = 2;
        if (!TryUnquote(line, ref pos, out key, out why)) return false;
        if (pos >= line.Length || line[pos] != ' ') { why = "no value after the key"; return false; }
        pos++;
        var rest = line.AsSpan(pos);
        switch (kind)
        {
            case 'i':
                if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, Inv, out var i)) { why = "bad int"; return false; }
                value = i; return true;
            case 'f':
                if (!float.TryParse(rest, NumberStyles.Float, Inv, out var f)) { why = "bad float"; return false; }
                value = f; return true;
            case 's':
                if (!TryUnquote(line, ref pos, out var s, out why)) return false;
                if (pos != line.Length) { why = "text after the value"; return false; }
                value = s; return true;
            case 'e':
                if (!SettingsValueFiles.IsFileName(rest)) { why = "bad value file name"; return false; }
                value = new OutsideValue(rest.ToString()); return true;
            default:
                why = $"unknown kind '{kind}'";
                return false;
        }
    }

    static void Quote(StringBuilder sb, string s)
    {
        sb.Append('"');
        for (int i = 0; i < s.Length; i++)
        {
            var c = s[i];
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
                    {
                        sb.Append(c).Append(s[++i]);
                    }
                    // Control characters and lone surrogates would not survive UTF-8 as they are.
                    else if (char.IsControl(c) || char.IsSurrogate(c) || c == '\u2028' || c == '\u2029' || c == '\u0085')
                    {
                        sb.Append("\\u").Append(((int)c).ToString("X4", Inv));
                    }
                    else sb.Append(c);
                    break;
            }
        }
        sb.Append('"');
    }

    static bool TryUnquote(string line, ref int pos, out string text, out string why)
    {
        text = ""; why = "";
        if (pos >= line.Length || line[pos] != '"') { why = "expected a quoted text"; return false; }
        var sb = new StringBuilder();
        pos++;
        while (pos < line.Length)
        {
            var c = line[pos++];
            if (c == '"') { text = sb.ToString(); return true; }
            if (c != '\\') { sb.Append(c); continue; }
            if (pos >= line.Length) break;
            var e = line[pos++];
            switch (e)
            {
                case '"': sb.Append('"'); break;
                case '\\': sb.Append('\\'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u':
                    if (pos + 4 > line.Length || !int.TryParse(line.AsSpan(pos, 4), NumberStyles.AllowHexSpecifier, Inv, out var code))
                    {
                        why = "bad \\u escape";
                        return false;
                    }
                    sb.Append((char)code);
                    pos += 4;
                    break;
                default:
                    why = $"unknown escape \\{e}";
                    return false;
            }
        }
        why = "unterminated quoted text";
        return false;
    }
}
