/*
 * Checks when the older menu's daily ride is open and what playing it stores. The constructor puts
 * the field now behind Clock.Source, so a test sets the time first and then builds a MenuRig,
 * whose menu scene compares it with the stored hour, day, month and year.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.OlderMenu;

using Mudguard.Engine.Core;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding;
using Mudguard.Game.texture_menus;
using Mudguard.Game.texture_menus.scenes;

[Collection("Runtime")]
public class OlderDailyGateTests : IDisposable
{
    /// <summary>The clock the gate reads, set by each test; the real one is put back after.</summary>
    DateTime now = DateTime.Now;

    /// <summary>
    /// The lambda reads the field at each call, so a time set later in the test still reaches the
    /// gate.
    /// </summary>
    public OlderDailyGateTests() => Clock.Source = () => now;

    public void Dispose() => Clock.Source = () => DateTime.Now;

    /// <summary>
    /// Only the hour of the time is stored, without minutes.
    /// </summary>
    static Action<ISettingsStore> Played(DateTime at) => s =>
    {
        s.SetInt(Menu_Ostrin.DailyTimeKey, at.Hour);
        s.SetInt(Menu_Ostrin.DailyDayKey, at.Day);
        s.SetInt(Menu_Ostrin.DailyMonthKey, at.Month);
        s.SetInt(Menu_Ostrin.DailyYearKey, at.Year);
    };

    /// <summary>
    /// The last play is at 15 h, the given number of days before 1 March; -1 stores none. One day
    /// later the gate is closed at 14 h and opens at 15 h; after two days it is open even at 3 h.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, true, "Proceed")]
    [InlineData(0, 10, false, "Wait 4 Hr's")]
    [InlineData(1, 14, false, "Back soon")]
    [InlineData(1, 15, true, "Proceed")]
    [InlineData(2, 3, true, "Proceed")]
    // Played on 3 February: day numbers alone (3 against 1) would keep it closed until 15 h.
    [InlineData(26, 3, true, "Proceed")]
    public void TheGateOpensFromTheRecordedHourOnALaterDay(int daysSincePlay, int hourNow, bool open, string text)
    {
        var today = new DateTime(2031, 3, 1);
        now = today.AddHours(hourNow);
        using var rig = new MenuRig(daysSincePlay < 0 ? null : Played(today.AddDays(-daysSincePlay).AddHours(15)));
        Assert.Equal(open, Menu_Ostrin.canPlayChallenge);
        Assert.Equal(text, rig.Text("DailyChallangeTimer"));
    }

    [Fact]
    public void PlayingTheDailyRideRecordsItAndRidesInDailyMode()
    {
        now = new DateTime(2031, 3, 1, 15, 20, 0);
        using var rig = new MenuRig();
        rig.Tap("DialyChallengeBtn");
        // No settling time, so the mode and the record are checked before the ride's scene has
        // loaded.
        rig.Tap("DialychallengePlaylvlBtn", 0);
        Assert.True(Menu.Isdialymode);
        Assert.Equal((15, 1, 3, 2031), (rig.Game.Settings.GetInt(Menu_Ostrin.DailyTimeKey), rig.Game.Settings.GetInt(Menu_Ostrin.DailyDayKey),
            rig.Game.Settings.GetInt(Menu_Ostrin.DailyMonthKey), rig.Game.Settings.GetInt(Menu_Ostrin.DailyYearKey)));
        Assert.True(rig.Game.StepUntil(() => rig.Game.Scene == RideScenes.UserLevels, 5f));
        Assert.True(Menu.Isdialymode);

        // Back at the menu the same day, the gate is closed.
        rig.Game.Load(MenuScene.SceneName);
        rig.Game.StepSeconds(1.8f);
        Assert.False(Menu_Ostrin.canPlayChallenge);
        Assert.False(Menu.Isdialymode);
    }
}
