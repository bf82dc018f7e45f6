/*
 * Logs what lies near the object held in the static iammoving and moves nothing. Instances add
 * their markers to a shared list at start; each frame, only the instance whose Owner is iammoving
 * casts four rays from ch1.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;

/// <summary>Trial of neighbour detection around the object being dragged; it only reports.</summary>
public class snapper : Component
{
    public static SceneObject? iammoving;
    public static List<Transform> allOthers = new();

    public Transform? ch1;
    public Transform? ch2;
    public float snapGap = 10f;

    internal static void ResetStatics()
    {
        iammoving = null;
        allOthers = new List<Transform>();
    }

    protected override void OnStart()
    {
        if (ch1.Exists()) allOthers.Add(ch1!);
        if (ch2.Exists()) allOthers.Add(ch2!);
    }

    protected override void OnFrame()
    {
        if (iammoving != Owner || !ch1.Exists()) return;
        Log.Info("Iam alive..." + Owner.Name);
        var from = ch1!.Position;
        Probe(from, -Vector3.UnitX, "Near Left..==");
        Probe(from, Vector3.UnitY, "Near TOP..==");
        Probe(from, -Vector3.UnitY, "Near Down..==");
        Probe(from, Vector3.UnitX, "Near Right..==");
    }

    void Probe(Vector3 from, Vector3 direction, string label)
    {
        // A hit counts only within snapGap and with this exact tag, spelling included; a hit on
        // anything else logs nothing for that direction.
        if (Physics3D.Raycast(from, direction, out var hit, snapGap) && hit.Object.Tag == "oponents")
            Log.Info(label + hit.Object.Name);
    }
}
