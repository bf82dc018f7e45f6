/*
 * Tests one chain link against the neighbour its hinge is attached to, and cuts the hinge when the
 * two bend or drift too far apart. Enabling resets the link's state and starts a settling time;
 * after that each physics step measures angle and distance and calls Break when a limit is passed.
 * Links under one parent share a break count through Break, and the break sound goes through one
 * static player.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.obstacles;

using Mudguard.Engine.Audio;
using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Presentation;

/// <summary>
/// A link of a hanging chain, hinged to its neighbour's body: it breaks when bent or pulled too far
/// from the neighbour, from a second after it is enabled. All links of a chain share one parent.
/// </summary>
public class Breakable : Component
{
    public const string SoundPlayerName = "Break Sound Player";
    public const float SettleTime = 1f, FxLife = 1f;

    public float breakAngle = 30f;
    public float breakDistance = 1.3f;
    public bool limitBreakCount;
    public int maxBreakCount = 3;
    public AudioClip? chainBreakSound;
    public Template? breakFX;
    public HingeJoint2D? joint;
    public HingeJoint2D? connectedJoint;
    public Transform? connectedObject;
    public Transform? tr;
    public bool broken, jointGot;
    public float time;
    public int breakCount;

    /// <summary>One player for every link's break sound.</summary>
    public static AudioSource? audioSrc;

    internal static void ResetStatics() => audioSrc = null;

    protected override void OnCreated()
    {
        if (audioSrc.Exists()) return;
        var player = new SceneObject(SoundPlayerName);
        var cam = Camera.Main;
        if (cam != null) player.Transform.Position = cam.Transform.Position;
        audioSrc = player.Add<AudioSource>();
        audioSrc.PlayOnStart = false;
    }

    protected override void OnEnabled()
    {
        broken = false; jointGot = false; breakCount = 0;
        tr ??= Transform;
        joint ??= Get<HingeJoint2D>();
        // Without a limit Break leaves breakCount at 0, so a maximum of 1 keeps the count test in
        // OnPhysicsStep from stopping the link.
        if (!limitBreakCount) maxBreakCount = 1;
        time = GameTime.Time;
    }

    protected override void OnPhysicsStep()
    {
        // A link enabled at 10 s is first tested after 11 s, which gives the chain time to settle.
        if (GameTime.Time <= time + SettleTime || breakCount >= maxBreakCount || broken) return;
        if (joint != null && joint.ConnectedBody != null)
        {
            if (!jointGot)
            {
                connectedObject = joint.ConnectedBody.Transform;
                connectedJoint = connectedObject.Owner.Get<HingeJoint2D>();
                jointGot = true;
            }
            // A neighbour without a hinge of its own, such as a fixed anchor, is judged by
            // distance alone.
            if (connectedJoint != null && AngleBetween(tr!.Up, connectedObject!.Up) > breakAngle) Break();
            else if (Vector3.Distance(tr!.Position, connectedObject!.Position) > breakDistance) Break();
        }
        if (joint == null || (jointGot && !joint.Enabled)) broken = true;
    }

    public void Break()
    {
        // Counts the break on every sibling and on this link, so with a maximum of 3 the rest of
        // the chain stops testing after three breaks.
        if (limitBreakCount && tr?.Parent != null)
            foreach (var link in tr.Parent.Children)
                if (link.Owner.Get<Breakable>() is { } b) b.breakCount++;
        if (joint != null)
        {
            joint.Enabled = false;
            var col = Get<Collider2D>();
            if (col != null) col.IsTrigger = true;
            var look = Get<Renderer>();
            if (look != null) look.Enabled = false;
        }
        if (breakFX != null) SceneObject.Destroy(breakFX.Create(Transform.Position, Quaternion.Identity), FxLife);
        if (audioSrc.Exists() && !audioSrc!.IsPlaying)
        {
            audioSrc.Enabled = true;
            audioSrc.Clip = chainBreakSound;
            audioSrc.Play();
        }
        broken = true;
    }

    static float AngleBetween(Vector3 a, Vector3 b)
    {
        // Rounding can push the dot product past 1, where Acos gives NaN, hence the clamp. A dot
        // of 0.8 gives about 36.9 degrees, over the default limit of 30.
        var d = Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b));
        return MathF.Acos(Math.Clamp(d, -1f, 1f)) * MathX.Rad2Deg;
    }
}
