/*
 * Presents the code of a level just published and offers the ways on from there. Open enables the
 * object, which starts the entrance tweens and clears the save point, while ShowPublishedCode
 * fills in the text separately. Replay loads the active scene again, and the home methods load the
 * main menu, passing the page to start on through a static field that outlives the scene change.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.popups;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.riding;
using Mudguard.Game.services;

/// <summary>The editor's level-published popup: shows the new code and leads home, to a replay or to sharing.</summary>
public class publishPop_ZT : Component
{
    public SceneObject?[] objectsType1 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType2 = Array.Empty<SceneObject?>();
    public SceneObject?[] objectsType3 = Array.Empty<SceneObject?>();
    public Text? publishTxt;
    public float val = 200f;
    /// <summary>The text the last share composed.</summary>
    public string lastShareText = "";

    public void Open() => Owner.SetActive(true);

    public void ShowPublishedCode(string str)
    {
        if (publishTxt.Exists()) publishTxt!.Content = str;
    }

    protected override void OnEnabled()
    {
        // Unlike the home popups, running tweens are left to run.
        for (int i = 0; i < objectsType1.Length; i++)
            if (objectsType1[i] is { } o && o.Exists())
                Tween.MoveFrom(o, Tween.Args("y", o.Transform.Position.Y + val, "time", 0.5f, "delay", 0.5f));
        // Starts are staggered by index: 0.5, 0.7 and 0.9 seconds for the first three.
        for (int i = 0; i < objectsType2.Length; i++)
            if (objectsType2[i] is { } o && o.Exists())
                Tween.ScaleFrom(o, Tween.Args("scale", Vector3.Zero, "time", 1f, "delay", 0.5f + 0.2f * i));
        // This group starts sooner and closer together, at 0.2, 0.3 and 0.4 seconds.
        for (int i = 0; i < objectsType3.Length; i++)
            if (objectsType3[i] is { } o && o.Exists())
                Tween.ScaleFrom(o, Tween.Args("scale", Vector3.Zero, "time", 0.3f, "delay", 0.2f + 0.1f * i, "easetype", "easeInOutBack"));
        // The save point is static and would survive a scene load, so clearing it here keeps
        // Replay from starting with an old one.
        GameController.savepoint = GameController.NoSavePoint;
    }

    public void Close()
    {
        Owner.SetActive(false);
        // The time scale is global, so it is put back to normal here rather than left to the next
        // scene.
        GameTime.Scale = 1f;
    }

    public void Replay()
    {
        // Closing first restores the time scale before the scene is loaded again.
        Close();
        Runtime.Current.Scenes.Load(Runtime.Current.Scenes.ActiveIndex);
    }

    public void GoHome()
    {
        AllMenuController_Zentar.startwithPage = 2;
        loading.LoadTheLevel(HomeScene);
    }

    /// <summary>
    /// Unlike GoHome, leaves startwithPage as it was.
    /// </summary>
    public void GoHomeMain() => loading.LoadTheLevel(HomeScene);

    public void NextLevel()
    {
        AllMenuController_Zentar.startwithPage = 1;
        GameController.starsCollected = 0;
        GoHome();
    }

    /// <summary>
    /// Shares the name held in LevelParser's static _FileName, not the text shown in publishTxt.
    /// </summary>
    public void Shareit() => lastShareText = UserLevelShare.Compose(LevelParser._FileName);

    public void ShareFB() { }
    public void InviteFriends() { }

    const string HomeScene = "MainMenu";
}
