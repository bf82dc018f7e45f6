/*
 * Times one StoreManager.AddCoins call against a file-backed settings store that already holds 80
 * levels. Setup gives that store to Runtime.Reset first, because the level writes after it go
 * through static calls that take no store. Run relies on what Setup left behind and adds one coin
 * per call, so the balance keeps growing through warm-up and samples.
 */
using System.Text;
using Mudguard.Engine;

namespace Mudguard.Bench;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>
/// One coin change through the wallet for a player with 80 stored player levels (about 24 KB of
/// level text each, with their per-level keys and lists): the settings write that every coin
/// change makes, on the main thread.
/// </summary>
public sealed class CoinChangeBench : IBench
{
    public const int Levels = 80;
    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-bench-coins");

    public string Name => "settings: one coin change with 80 player levels";
    public int Warmup => 50;
    public int Samples => 200;

    public void Setup()
    {
        // Leftovers of an earlier run would otherwise count in the sizes printed below.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        var store = new FileSettingsStore(folder);
        Runtime.Reset(store);
        for (int n = 0; n < Levels; n++)
        {
            // Codes run from 300000 to 300079, so each level has its own set of keys.
            var code = (300000 + n).ToString(System.Globalization.CultureInfo.InvariantCulture);
            PlayerPrefManager.setStrVal(code, LevelText(n));
            CodeList.AppendStored(StoredKeys.CreatedLevels, code);
            PlayerPrefManager.setIntVal(StoredKeys.LevelTheme(code), n % 4);
            PlayerPrefManager.setIntVal(StoredKeys.LevelLength(code), 3);
            PlayerPrefManager.setStrVal(StoredKeys.LevelIsPublished(code), "false");
            PlayerPrefManager.setStrVal(StoredKeys.LevelCreatorName(code), "Ann");
        }
        Console.WriteLine($"  ({Levels} levels: settings file {new FileInfo(store.FilePath).Length} bytes, " +
                          $"{Directory.GetFiles(store.ValueFolder).Sum(f => new FileInfo(f).Length) / 1024} KB in value files)");
    }

    static string LevelText(int n)
    {
        var sb = new StringBuilder("<?xml version=\"1.0\"?>\n<level n=\"").Append(n).Append("\">\n");
        // The length is tested before each append, so the text ends on a whole element slightly
        // past 24 * 1024 characters.
        for (int i = 0; sb.Length < 24 * 1024; i++)
            sb.Append("  <el><name>ramp").Append(i).Append("</name><x>").Append(i * 4.5).Append("</x><y>1.25</y><rz>0</rz><sx>1</sx><sy>1</sy></el>\n");
        return sb.Append("</level>\n").ToString();
    }

    public void Run() => StoreManager.AddCoins(1, false);
}
