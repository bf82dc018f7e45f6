using System.Collections;
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.texture_level;

public partial class MainView
{
    public const string OlderBike = "modified_zub5_3_orgnew";
    public static readonly Vector3 EditCameraPosition = new(20, 10, -20);
    public static readonly Vector3 EditCameraAngles = new(20, 0, 0);

    /// <summary>Mode buttons once the view has settled.</summary>
    public void switchButtons()
    {
        if (Inventory.IsTestingModeEnabled || nowinTestMode || Editortarget.ispaused)
        {
            Show(testSceneBtn, false);
            Show(editSceneBtn, !(selctedoneobj || TutorialCheck.inTutorialMoode || iscrashed || Editortarget.ispaused || Finishblast.isfinished));
        }
        else
        {
            Show(testSceneBtn, true);
            Show(editSceneBtn, false);
        }
    }

    /// <summary>Edit mode to test mode: a test bike at the start marker, ridden with the follow camera.</summary>
    public void gotoTestScene()
    {
        if (Get<MainCamera>() is { } pad) pad.Enabled = false;
        if (Get<SmoothFollowCs>() is { } follow) follow.Enabled = true;
        Inventory.IsTestingModeEnabled = true;

        // The older bike's hinged parts are made where it is to stand, so no joint starts stretched.
        Vector3? at = testBike == OlderBike && dummyBike.Exists() ? dummyBike!.Transform.Position : null;
        liveBike = Runtime.Current.Templates.Create(testBike, at);
        Log.Info("bike got Initialized when Test mode enabled");
        if (liveBike != null)
        {
            liveBike.SetActive(true);
            if (dummyBike.Exists()) liveBike.Transform.Position = dummyBike!.Transform.Position;
        }
        if (camref.Exists()) camref!.Orthographic = false;

        Show(testSceneBtn, false);
        Show(editSceneBtn, true);
        Show(startPointBtn, false);
        Show(endPointBtn, false);

        Log.Info("TestMode");
        IsTestingModeEvent?.Invoke();
        if (Get<AudioSource>() is { } source && playareaSound.Length > 1)
        {
            source.Clip = playareaSound[1];
            source.Time = 0f;
            source.Play();
        }
        nowinTestMode = true;
        Leveltarget.ResetTimer();
        RTController.selectedObject = null;
        Finishblast.isfinished = false;
        if (TutorialOn)
        {
            Tutorialhelp.Helpcount += 1;
            Tutorialhelp.Obj!.Nexthelp();
        }
    }

    /// <summary>Test mode to edit mode, and the older bike's restart point back at the start marker.</summary>
    public void gotoEditScene()
    {
        EditMode();
        Get<AudioSource>()?.Stop();
        if (SceneObject.Find("Playerpos") is { } start) triggercheck.savepos = start.Transform.Position;
    }

    /// <summary>The edit-mode part of the switch.</summary>
    public void EditMode()
    {
        Log.Info(" aa hiding ??");
        Inventory.IsTestingModeEnabled = false;
        if (Get<MainCamera>() is { } pad) pad.Enabled = true;
        if (Get<SmoothFollowCs>() is { } follow) follow.Enabled = false;
        Transform.Position = EditCameraPosition;
        Transform.EulerAngles = EditCameraAngles;

        // The bike's engine loop belongs to the ride; it must not keep running over the editor.
        BikeSounds.Service()?.stopBikeSound();
        var bike = RBike.obj.Exists() ? RBike.obj : null;
        // After a crash the frame, crash body and ragdoll no longer hang under the bike's root.
        if (bike != null && bike.HasCrashed) bike.ClearBikeSet();
        SceneObject.Destroy(liveBike);
        liveBike = null;
        if (dummyBike.Exists()) dummyBike!.SetActive(true);
        nowinTestMode = false;
        Log.Info("EditMode");

        Show(editSceneBtn, false);
        Show(testSceneBtn, true);
        Show(startPointBtn, false);
        Show(endPointBtn, true);

        if (bike != null && bike.UICamera.Exists()) SceneObject.Destroy(bike.UICamera!.Owner);
        Leveltarget.ResetTimer();
        IsEditorModeEvent?.Invoke();
        CallLater(nameof(StopGPlus), 2f);
    }

    /// <summary>Respawn of the older bike after its crash; a new bike only while a test ride runs.</summary>
    public IEnumerator resetBike()
    {
        yield return Wait.Seconds(1f);
        Motorcycle_Controller.crash = false;
        iscrashed = false;
        if (!Inventory.IsTestingModeEnabled) yield break;
        SceneObject.Destroy(liveBike);
        Log.Info("bike got Initialized when Reset");
        var start = SceneObject.Find("Playerpos");
        var at = triggercheck.savepos != Vector3.Zero ? triggercheck.savepos : start?.Transform.Position ?? Vector3.Zero;
        liveBike = Runtime.Current.Templates.Create(OlderBike, at, start?.Transform.Rotation ?? Quaternion.Identity);
    }

    static void Show(SceneObject? o, bool on)
    {
        if (o.Exists()) o!.SetActive(on);
    }
}
