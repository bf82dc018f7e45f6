/*
 * Starts the wallet from a balance in a settings file and checks that changes stop at the ends of
 * an int. Each case writes the file, opens a game on it, changes the balance, then checks both the
 * label and a second FileSettingsStore reading the same folder.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;

/// <summary>The wallet at the ends of an int, with the balance in a settings file as an earlier run left it.</summary>
[Collection("Runtime")]
public class WalletLimitTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "mudguard-wallet-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, true); } catch (DirectoryNotFoundException) { }
    }

    /// <summary>
    /// 2,147,483,547 + 500 is 400 past the largest int, so it stops there. Deducting int.MinValue
    /// from 0 would give 2,147,483,648, one too many. The last case stays in range: + 500 - 100
    /// gives 2,147,483,400.
    /// </summary>
    [Theory]
    [InlineData(2_147_483_547, 500, 0, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, 0, int.MaxValue)]
    [InlineData(-2_147_483_000, -1000, 0, int.MinValue)]
    [InlineData(-2_147_483_000, 0, 1000, int.MinValue)]
    [InlineData(0, 0, int.MinValue, int.MaxValue)]
    [InlineData(2_147_483_000, 500, 100, 2_147_483_400)]
    public void ABalanceStopsAtTheEndsOfAnIntAndNeverWraps(int stored, int added, int deducted, int expected)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "settings.txt"), $"mudguard-settings 1\ni \"totalCoins_ZT\" {stored}\nend 1\n");
        using var game = new GameHarness(new FileSettingsStore(folder), GameHarness.SceneOf("Label", () =>
            new SceneObject("Label").Add<Text>().Owner.Add<CoinsStatus>()));
        game.Load("Label");

        // Zero means the call is left out, so a case can try one operation alone.
        if (added != 0) StoreManager.AddCoins(added, true);
        if (deducted != 0) StoreManager.DeductCoins(deducted);

        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Require<Text>("Label").Content);
        Assert.Equal(expected, new FileSettingsStore(folder).GetInt("totalCoins_ZT"));
    }
}
