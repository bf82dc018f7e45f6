/*
 * Prepares a user-made level at start and then watches for crashes. OnStart applies the theme, has
 * LevelParser place the saved objects, and only then scans the scene for its lowest object, so the
 * placed pieces count when the "Crash" object is moved. Each frame OnFrame turns the static crash
 * flag into an open fail screen, and resetBikea replaces the bike when run as a coroutine.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.riding.panels;
using Mudguard.Game.texture_level;
using Mudguard.Game.texture_menus;

/// <summary>
/// Rebuilds a player level when "LEVEL_USERS" starts: the level's theme, its objects, and the fall
/// plane lowered under the lowest part of the track. It also opens the older bike's fail screen.
/// </summary>
public class Crashsetup : Component
{
    public const float FallBelow = 30f;
    /// <summary>
    /// Objects at or above this height are ignored. With none below it the lowest value stays 0 and
    /// the plane goes to -30; with one at -12 it goes to -42.
    /// </summary>
    public const float LowLine = -6f;

    public static Crashsetup? mee;

    public SkyLook[] skybox = Array.Empty<SkyLook>();
    public SceneObject?[] themes = Array.Empty<SceneObject?>();
    public SceneObject? NewlevelCompletesetup;

    public List<SceneObject> objects = new();
    public SceneObject? dummyBike;
    public SceneObject? bike;
    public float Lowestvaluey;

    protected override void OnStart()
    {
        mee = this;
        // A theme number outside 0 to 3 falls back to 0.
        var theme = Menu.skyboxnumber is >= 0 and <= 3 ? Menu.skyboxnumber : 0;
        if (LevelParser.mee.Exists())
        {
            if (theme < skybox.Length) skybox[theme].Apply(RenderSettings.Current);
            ChangeThemeTo(theme);
        }
        Log.Info("Level_User Menu.skyboxnumber " + Menu.skyboxnumber);
        if (LevelParser.allnodes.Count == 0) Log.Info("no level kept to place; the track is empty");
        LevelParser.loadMyObjectsAfterSceneLoad();

        // A snapshot of active objects, so anything spawned later is not in it.
        objects = Runtime.Current.AllObjects.Where(o => !o.IsDestroyed && o.ActiveInHierarchy).ToList();
        dummyBike = SceneObject.Find("Playerpos");
        bike = SceneObject.Find(MainView.OlderBike + "(Clone)");
        Lowestvaluey = 0f;
        foreach (var o in objects)
        {
            var y = o.Transform.Position.Y;
            if (o.Layer != 0 || y >= LowLine || y >= Lowestvaluey) continue;
            Lowestvaluey = y;
            Log.Info("Lowest point " + y);
        }
        Lowestvalue();
    }

    /// <summary>Only the scenery of that theme shows.</summary>
    public void ChangeThemeTo(int val)
    {
        // Everything is hidden first, so an out-of-range value leaves no scenery showing.
        foreach (var t in themes) if (t.Exists()) t!.SetActive(false);
        if (val >= 0 && val < themes.Length && themes[val].Exists()) themes[val]!.SetActive(true);
    }

    public void Lowestvalue()
    {
        if (SceneObject.Find("Crash") is not { } crash) return;
        var p = crash.Transform.Position;
        crash.Transform.Position = new Vector3(p.X, Lowestvaluey - FallBelow, p.Z);
    }

    protected override void OnFrame()
    {
        if (!Motorcycle_Controller.crash) return;
        if (SceneObject.Find("Levelfail")?.Get<Levelfail>() is { } fail) fail.Enabled = true;
        // Cleared even when no Levelfail was found, so one crash is handled once.
        Motorcycle_Controller.crash = false;
    }

    /// <summary>The older bike again, at its save point or the start marker.</summary>
    public IEnumerator resetBikea()
    {
        yield return Wait.Seconds(0.1f);
        SceneObject.Destroy(bike);
        bike = Runtime.Current.Templates.Create(MainView.OlderBike);
        // If the template gave no bike, the else branch runs and InitBikePosi does nothing.
        if (tireCamSwitch.savedPoint && bike != null) bike.Transform.Position = tireCamSwitch.bikeposNew;
        else InitBikePosi();
    }

    public void InitBikePosi()
    {
        if (bike.Exists() && dummyBike.Exists()) bike!.Transform.Position = dummyBike!.Transform.Position;
    }

    /// <summary>
    /// The static reference would otherwise outlive its scene.
    /// </summary>
    internal static void ResetStatics() => mee = null;
}
