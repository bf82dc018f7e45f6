using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Settings;
using Mudguard.Game.riding.panels;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

/// <summary>
/// What the older result screens share: the layout from the authored sizes, the time bonus, the
/// total, and the payment of half the total into "Cash", once per ride.
/// </summary>
public static class ResultSums
{
    public const int HighBonus = 3000, LowBonus = 1000, DailyBase = 1500, EditorBase = 1000;

    /// <summary>The ride whose result has been paid; a result scene opened again for it pays nothing.</summary>
    public static int paidRide = -1;

    internal static void ResetStatics() => paidRide = -1;

    /// <summary>The clock time the screens rate: the absolute value of the ride clock.</summary>
    public static int ClockSeconds(int roundedRestSeconds) => Math.Abs(roundedRestSeconds);

    /// <summary>3000 when the ride took at most the level's target time, else 1000.</summary>
    public static int BonusByTarget(int roundedRestSeconds, int targetSeconds) =>
        ClockSeconds(roundedRestSeconds) <= targetSeconds ? HighBonus : LowBonus;

    /// <summary>Longest ride that still earns 3000 on each track length (250, 500, 1000): under 0:40, 2:50, 4:54.</summary>
    public static int? LengthLimitSeconds(int lvldistance) => lvldistance switch
    {
        1 => 40,
        2 => 2 * 60 + 50,
        3 => 4 * 60 + 54,
        _ => null,
    };

    /// <summary>The bonus by track length, comparing whole clock times; null for a length without a rule.</summary>
    public static int? BonusByLength(int roundedRestSeconds, int lvldistance) =>
        LengthLimitSeconds(lvldistance) is { } limit ? (ClockSeconds(roundedRestSeconds) < limit ? HighBonus : LowBonus) : null;

    public static int StoredCash() => Runtime.Current.Settings.GetInt(gameEnum.Earnedcash, 0);

    /// <summary>Pays half the total into "Cash" for the ride just ended, once; returns the count now stored.</summary>
    public static int Pay(int total)
    {
        if (paidRide == RideClock.rideNumber) return StoredCash();
        paidRide = RideClock.rideNumber;
        var cash = Deposit(total);
        Runtime.Current.Settings.Save();
        return cash;
    }

    /// <summary>Adds half the total to "Cash", every time it is called; returns the count now stored.</summary>
    public static int Deposit(int total)
    {
        var cash = StoredCash() + total / 2;
        Runtime.Current.Settings.SetInt(gameEnum.Earnedcash, cash);
        return cash;
    }

    /// <summary>Every result screen ends the same: no save point, and the next level start is fresh.</summary>
    public static void EndOfRide()
    {
        triggercheck.savepos = Vector3.Zero;
        Leveltarget.isreset = true;
    }

    public static void Layout(Transform screen) => OlderFit.FitChildren(screen);

    public static void Fonts(params string[] texts)
    {
        var size = Screen.Width / 35;
        foreach (var name in texts)
            if (SceneObject.Find(name)?.Get<ScreenText>() is { } t) t.FontSize = size;
    }

    public static void Label(string name, object value)
    {
        if (SceneObject.Find(name)?.Get<ScreenText>() is { } t) t.Content = value.ToString() ?? "";
    }

    /// <summary>The bonus a screen's "Timebonus" text gives when no rule sets it: its number, 1000 when it holds none.</summary>
    public static int BonusText()
    {
        var t = SceneObject.Find("Timebonus")?.Get<ScreenText>();
        return t != null && int.TryParse(t.Content, out var n) ? n : LowBonus;
    }

    public static void Fade(string name, float alpha, float time, float delay, string ease = "easeOutExpo")
    {
        if (SceneObject.Find(name) is { } o) Tween.FadeTo(o, Tween.Args("alpha", alpha, "time", time, "delay", delay, "easetype", ease));
    }

    public static void Move(string name, string axis, float to, float time, float delay)
    {
        if (SceneObject.Find(name) is { } o) Tween.MoveTo(o, Tween.Args(axis, to, "time", time, "delay", delay, "easetype", "easeOutExpo"));
    }

    public static bool Hit(string name, Vector2 pos) => SceneObject.Find(name)?.Get<ScreenTexture>() is { } t && t.HitTest(pos);

    /// <summary>A result screen's way home: "Menu" through "Loading".</summary>
    public static void ToMenu() => PanelRoads.ThroughLoading(OlderScenes.Menu);

    /// <summary>The ridden built-in level again, from its start.</summary>
    public static void ReplayLevel()
    {
        Leveltarget.isreset = true;
        Runtime.Current.Scenes.Load(OlderScenes.LevelName(Menu.Levelnumber));
    }
}
