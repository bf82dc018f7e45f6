/*
 * Loads each result scene, waits for its entrance to end and compares the screen rectangles of
 * what is left standing. Buttons and the box are checked pairwise, then the ride time is checked
 * against the box and the other texts.
 */
using Mudguard.Engine;

namespace Mudguard.Game.Tests.TextureLevel;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

/// <summary>Once the result screens have flown in, no button covers another or the box's edge, and the sums stay apart.</summary>
[Collection("Runtime")]
public class OlderResultLayoutTests
{
    static readonly string[] Buttons = { "Home", "Moregames", "Fb", "Replay", "Next", "Createnew" };

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: spans 0 to 10 and
    /// 10 to 20 fail 10 &lt; 10.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Theory]
    [InlineData(OlderScenes.NewLevelComplete)]
    [InlineData(OlderScenes.Gamewin)]
    [InlineData(OlderScenes.Userlevelcomplete)]
    public void AfterTheEntranceNothingOverlaps(string scene)
    {
        using var g = new GameHarness();
        Menu.Levelnumber = 4;
        g.Load(scene);
        g.StepSeconds(4f);
        // A scene need not have every button; missing or inactive ones drop out here.
        var shown = Buttons.Select(n => g.Object(n)).Where(o => o != null && o.ActiveInHierarchy)
            .Select(o => (o!.Name, Rect: o.Get<ScreenTexture>()!.GetScreenRect())).ToList();
        shown.Add(("Box", g.Require<ScreenTexture>("Box").GetScreenRect()));
        // The ordinal name order takes each pair once and never compares a piece with itself.
        foreach (var a in shown)
            foreach (var b in shown)
                if (string.CompareOrdinal(a.Name, b.Name) < 0)
                    Assert.False(Overlap(a.Rect, b.Rect), scene + ": " + a.Name + " over " + b.Name);

        var box = g.Require<ScreenTexture>("Box").GetScreenRect();
        // Texts with a parent and the "Cash" label are left out of the comparison.
        var texts = g.Runtime.AllObjects.Select(o => o.Get<ScreenText>()).Where(t => t != null && t.Owner.ActiveInHierarchy && t.Owner.Name != "Cash" && t.Owner.Transform.Parent == null)
            .Select(t => (t!.Owner.Name, Rect: t.GetScreenRect())).ToList();
        var time = texts.Single(t => t.Name == "Ridetime").Rect;
        Assert.True(time.YMax <= box.YMax && time.Y >= box.Y, scene + ": the ride time lies outside the box");
        foreach (var t in texts.Where(t => t.Name != "Ridetime"))
            Assert.False(Overlap(t.Rect, time), scene + ": " + t.Name + " over the ride time");
    }
}
