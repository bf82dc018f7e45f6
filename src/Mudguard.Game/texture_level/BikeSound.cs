/*
 * Layers an engine's idle and high-rev sounds and adds one-shot and skid sounds, reading the
 * bike's state each frame. OnStart keeps the authored source for idle, start and gear sounds, adds
 * one source for high revs and one for skids, then starts a routine that brings in the engine
 * layers. OnFrame sets pitch and volume from the engine speed and passes the bike to Skids, where
 * both wheels share the skid source but keep separate flags.
 */
using System.Collections;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The test bench bike's sounds: the start sound, then idle and high revs mixed by the engine
/// speed, a click at each gear change and one skid sound that either wheel starts.
/// </summary>
public class BikeSound : Component
{
    public Pro_Bike? linkToBike;
    public int lastGear;
    public AudioSource? highRPMAudio;
    public AudioSource? skidSound;
    public AudioClip? engineStartSound, gearingSound, IdleRPM, highRPM, skid;
    public bool isSkidingRear, isSkidingFront;

    /// <summary>The source authored on the object ahead of the two added at start.</summary>
    AudioSource? main;

    protected override void OnStart()
    {
        // Fetched before the two sources below are added, so the lookup finds the authored one.
        main = Get<AudioSource>();
        highRPMAudio = Owner.Add<AudioSource>();
        highRPMAudio.Loop = true;
        highRPMAudio.PlayOnStart = false;
        highRPMAudio.Clip = highRPM;
        // Silent until OnFrame derives pitch and volume from the engine speed.
        highRPMAudio.Pitch = 0f;
        highRPMAudio.Volume = 0f;
        skidSound = Owner.Add<AudioSource>();
        skidSound.Loop = false;
        skidSound.PlayOnStart = false;
        skidSound.Clip = skid;
        skidSound.Pitch = 1f;
        skidSound.Volume = 1f;

        linkToBike = Get<Pro_Bike>();
        main?.PlayOneShot(engineStartSound);
        StartRoutine(playEngineWorkSound());
        lastGear = linkToBike?.CurrentGear ?? 0;
    }

    /// <summary>
    /// The one-second wait lets the start sound be heard before the idle clip and the high-rev
    /// layer begin.
    /// </summary>
    public IEnumerator playEngineWorkSound()
    {
        yield return Wait.Seconds(1f);
        if (main != null)
        {
            main.Clip = IdleRPM;
            main.Play();
        }
        highRPMAudio?.Play();
    }

    /// <summary>
    /// Without a bike or an authored source nothing is updated, skids included.
    /// </summary>
    protected override void OnFrame()
    {
        var bike = linkToBike;
        if (bike == null || main == null) return;
        // Share of the top engine speed, 0 when no maximum is set, which avoids dividing by zero.
        // At 3000 of 6000, r is 0.5: idle plays at pitch 1.5 and volume 0.5, high revs at 0.5 for
        // both.
        var r = bike.MaxEngineRPM != 0 ? MathF.Abs(bike.EngineRPM / bike.MaxEngineRPM) : 0f;
        main.Pitch = 1 + r;
        main.Volume = 1 - r;
        if (highRPMAudio != null)
        {
            highRPMAudio.Pitch = r;
            highRPMAudio.Volume = r;
        }
        if (Input.IsHeld(Key.R))
        {
            main.Stop();
            main.Pitch = 1f;
            main.PlayOneShot(engineStartSound);
            StartRoutine(playEngineWorkSound());
        }
        if (bike.CurrentGear != lastGear)
        {
            main.PlayOneShot(gearingSound);
            lastGear = bike.CurrentGear;
        }
        Skids(bike);
    }

    void Skids(Pro_Bike bike)
    {
        var rear = bike.coll_rearWheel;
        var front = bike.coll_frontWheel;
        if (rear != null)
        {
            // The rear wheel counts as skidding while its sideways stiffness is under 0.5; the
            // flag keeps Play from restarting the sound each frame.
            var stiffness = rear.SidewaysFriction.Stiffness;
            if (stiffness < 0.5f && !isSkidingRear && bike.bikeSpeed > 1)
            {
                skidSound?.Play();
                isSkidingRear = true;
            }
            else if ((stiffness >= 0.5f && isSkidingRear) || bike.bikeSpeed <= 1)
            {
                skidSound?.Stop();
                isSkidingRear = false;
            }
        }
        if (front != null)
        {
            // The front wheel is judged by brake torque reaching the bike's full front brake
            // power, not by friction.
            var braking = front.BrakeTorque >= bike.frontBrakePower;
            if (braking && !isSkidingFront && bike.bikeSpeed > 1)
            {
                skidSound?.Play();
                isSkidingFront = true;
            }
            else if ((!braking && isSkidingFront) || bike.bikeSpeed <= 1)
            {
                skidSound?.Stop();
                isSkidingFront = false;
            }
        }
    }
}
