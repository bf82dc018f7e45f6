/*
 * Tests the coin balance of StoreManager, the setting that keeps it and the CoinsStatus labels
 * that show it. AddCoins and DeductCoins store the new total and notify subscribers; enabled
 * labels are among them and redraw. Tests about labels load the "Labels" scene and attach them
 * through Label, while the others work on the store alone. SubscriberCount shows whether labels
 * start and stop listening as they should.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.Tests.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.services;

[Collection("Runtime")]
public class WalletTests : IDisposable
{
    /// <summary>
    /// Spelled out rather than taken from PlayerPrefManager, so renaming the stored key fails here.
    /// </summary>
    const string Key = "totalCoins_ZT";

    readonly GameHarness game = new(GameHarness.SceneOf("Labels", () =>
    {
        new SceneObject("Label1").Add<Text>();
        new SceneObject("Label2").Add<Text>();
        new SceneObject("Label3").Add<Text>();
        // A label whose text sits on another object.
        new SceneObject("Label4").Add<CoinsStatus>().txt = new SceneObject("Label4Text").Add<Text>();
    }), GameHarness.SceneOf("Bare", () => { }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first call for a name adds the component and later calls return the same one, so a bare
    /// Label("Label1") is how a test starts a label.
    /// </summary>
    CoinsStatus Label(string name) => game.Require(name).Get<CoinsStatus>() ?? game.Require(name).Add<CoinsStatus>();
    string Shown(string name) => game.Require<Text>(name).Content;

    [Fact]
    public void AFirstRunHas5000CoinsAndTheKeyStaysMissingUntilAChange()
    {
        Assert.Equal(5000, StoreManager.GetCoins());
        // Reading the balance hands out 5000 without storing it; the first change does.
        Assert.False(game.Settings.HasKey(Key));
        StoreManager.AddCoins(500, true);
        Assert.Equal(5500, game.Settings.GetInt(Key));
        Assert.Equal(5500, StoreManager.totalCoins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheToastFlagChangesNothing(bool toast)
    {
        game.Settings.SetInt(Key, 300);
        StoreManager.AddCoins(100, toast);
        Assert.Equal(400, game.Settings.GetInt(Key));
    }

    [Fact]
    public void DeductingMoreThanTheBalanceGoesNegativeAndLabelsShowIt()
    {
        game.Load("Labels");
        Label("Label1");
        StoreManager.DeductCoins(6000);
        // 5000 - 6000 = -1000: the wallet neither refuses the deduction nor stops at zero.
        Assert.Equal(-1000, game.Settings.GetInt(Key));
        Assert.Equal("-1000", Shown("Label1"));
    }

    [Fact]
    public void LabelsShowAPlainMinusAndNoGroupingWhateverTheCulture()
    {
        game.Load("Labels");
        // Swedish culture data may use a minus sign other than the ASCII hyphen, and a space
        // between groups. The total is 5000 - 1,235,000 = -1,230,000.
        CultureScope.Run("sv-SE", () =>
        {
            Label("Label1");
            StoreManager.AddCoins(-1_235_000, false);
        });
        Assert.Equal("-1230000", Shown("Label1"));
    }

    [Theory]
    [InlineData(200, 50, 150)]
    [InlineData(0, 10, -10)]
    [InlineData(7000, 7000, 0)]
    public void DeductCoinsUsesTheStoredBalanceNotTheStartValue(int stored, int price, int left)
    {
        // Written by an earlier run or by code outside the wallet, before the wallet was read.
        game.Settings.SetInt(Key, stored);
        // With 200 stored and a price of 50 the result must be 150; counting from the start value
        // would give 4950.
        StoreManager.DeductCoins(price);
        Assert.Equal(left, game.Settings.GetInt(Key));
        Assert.Equal(left, StoreManager.totalCoins);
    }

    [Fact]
    public void EveryEnabledLabelRefreshesOnAChangeAndADisabledOneDoesNot()
    {
        game.Load("Labels");
        // The scene may have listeners of its own, so the counts below are relative to this one.
        var others = StoreManager.SubscriberCount;
        Label("Label1"); Label("Label2"); Label("Label3");
        Assert.Equal("5000", Shown("Label1"));
        game.Require("Label3").SetActive(false);

        StoreManager.AddCoins(250, false);

        Assert.Equal("5250", Shown("Label1"));
        Assert.Equal("5250", Shown("Label2"));
        // The disabled label keeps its old text, and only the other two are still counted as
        // listeners.
        Assert.Equal("5000", Shown("Label3"));
        Assert.Equal(others + 2, StoreManager.SubscriberCount);

        // Enabled again it shows the total at once and listens once, not twice.
        game.Require("Label3").SetActive(true);
        Assert.Equal("5250", Shown("Label3"));
        // Switches the component alone, where the lines above switched the whole object; either
        // way it must subscribe just once.
        Label("Label3").Enabled = false;
        Label("Label3").Enabled = true;
        Assert.Equal(others + 3, StoreManager.SubscriberCount);
    }

    [Fact]
    public void ALabelUsesTheTextItIsGivenAndIgnoresItOnceGone()
    {
        game.Load("Labels");
        Label("Label4");
        Assert.Equal("5000", Shown("Label4Text"));
        StoreManager.AddCoins(1, false);
        Assert.Equal("5001", Shown("Label4Text"));

        // Only the text object goes; the label on Label4 stays enabled and still hears the next
        // change, which must not throw or stop the coin from being stored.
        SceneObject.DestroyNow(game.Require("Label4Text"));
        StoreManager.AddCoins(1, false);
        Assert.Equal(5002, game.Settings.GetInt(Key));
    }

    [Fact]
    public void LabelsOfAnUnloadedSceneStopListening()
    {
        game.Load("Labels");
        Label("Label1"); Label("Label2");
        game.Load("Bare");
        // Unloading must unsubscribe the labels, or the static event would keep calling destroyed
        // ones.
        Assert.Equal(0, StoreManager.SubscriberCount);
        StoreManager.AddCoins(5, false);
        Assert.Equal(5005, StoreManager.GetCoins());
    }

    [Fact]
    public void RaisingWithoutHandlersDoesNothing()
    {
        // No scene is loaded, so nothing listens; the change is stored all the same.
        Assert.Equal(0, StoreManager.SubscriberCount);
        StoreManager.DeductCoins(1);
        Assert.Equal(4999, game.Settings.GetInt(Key));
    }
}
