using Mudguard.Engine;
using Mudguard.Engine.Tweens;

namespace Mudguard.Game.services;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.texture_menus;

/// <summary>
/// The title splash: plays its sound, keeps the screen awake, fades the title in and moves on
/// after 4 s, unless the level server's version check has stopped it.
/// </summary>
public class Premenu : Component
{
    /// <summary>The splash may move on; the version check and its update popup write it.</summary>
    public static bool runWithOutStop = true;

    /// <summary>
    /// Where the splash goes: the older home "Menu" by default. The start-up splash of this build
    /// goes to "Loading", which then goes on to the home scene.
    /// </summary>
    public string menuScene = "Menu";

    internal static void ResetStatics() => runWithOutStop = true;

    protected override void OnStart()
    {
        Get<AudioSource>()?.Play();
        Screen.NeverSleep = true;
        Tween.FadeTo(SceneObject.Find("Title"), Tween.Args("alpha", 1f, "time", 0.5f, "delay", 1.5f, "easetype", "easeInExpo"));
        CallLater(nameof(Menu), 4f);
    }

    public void Menu()
    {
        if (runWithOutStop) Runtime.Current.Scenes.Load(menuScene);
    }
}
