using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.riding;
using Mudguard.Game.riding.obstacles;
using Mudguard.Game.riding.scenes;
using Mudguard.Game.riding.templates;
using Mudguard.Game.services;
using Mudguard.Game.shared.looks;

/// <summary>
/// "TrackLabB": a long flat run through every track trigger and the obstacle each one starts, in
/// riding order: long view, flying crate, falling rocks, sliding door, fire, hopping crate, cart
/// on a girder, released boulder, pendulum plate with its lamp, drawbridge, bounce pad, boost strip,
/// long views 2 and 3, back to normal. The hills behind leapfrog with the camera. R restarts.
/// </summary>
public sealed class TrackLabB : SceneBuilder
{
    public const string SceneName = "TrackLabB";
    public override string Name => SceneName;

    public static readonly Vector3 Start = new(0, 0.42f, 0);
    public const float DrawbridgeAt = 250;

    public override void Build()
    {
        SoundService.AddTo(new SoundServiceOptions { Music = "music_ride" });
        Sky();
        FollowCamera();
        var run = new SceneObject("GameController");
        run.Add<GameController>();
        run.Add<RideTestRestart>();

        RideTrack.Ground("Ground", -40, DrawbridgeAt, 0);
        RideTrack.Ground("Far ground", DrawbridgeAt + 5, 420, 0);
        RideTrack.Wall("End wall", 420, 0, 5);
        TriggerPieces.Backdrop();

        TriggerPieces.CamTrigger("Longview", Checkcamtrigger.Longview, 8);
        TriggerPieces.PathCrate(20, "LabFlight", new Vector3(6, 3.5f, 0), new Vector3(14, 7, 0), new Vector3(26, 4, 0), new Vector3(34, 6.5f, 0));
        TriggerPieces.RockShelf(40);
        TriggerPieces.SlideGate(75);
        TriggerPieces.FireTrigger("Fire_trigger1", 90);
        TriggerPieces.HopCrate(105, new Vector3(117, 0.5f, 1.6f), 2);
        TriggerPieces.CamTrigger("CaptureImg", Checkcamtrigger.CaptureImg, 125);
        TriggerPieces.CartRun(135);
        TriggerPieces.RollerDrop(185);
        TriggerPieces.PendulumPlate(200);
        PendulumLamp.Build(new Vector3(204, 0, 1.8f));
        TriggerPieces.Drawbridge(DrawbridgeAt);
        // The pad throws the bike high and the boost pushes for the rest of the ride, so they come last.
        TriggerPieces.BouncePad(275);
        TriggerPieces.CamTrigger("BoostStrip", Checkcamtrigger.Booster, 330, 3f);
        TriggerPieces.CamTrigger("Longview2", Checkcamtrigger.Longview2, 345);
        TriggerPieces.CamTrigger("Longview3", Checkcamtrigger.Longview3, 365);
        TriggerPieces.CamTrigger("Normalview", Checkcamtrigger.Normalview, 395);

        Runtime.Current.Templates.Create(BikeTemplate.Path, Start);
    }

    static void FollowCamera()
    {
        var cam = RideStage.FollowCamera(Start);

        RideStage.Sun();
    }

    static void Sky()
    {
        Skies.Evening(40, 200);
    }
}
