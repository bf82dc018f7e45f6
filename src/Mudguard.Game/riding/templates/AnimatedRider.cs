using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.riding.templates;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>Builds `AnChar`: the rider drawn while riding, posed by its state machine.</summary>
public static class AnimatedRider
{
    public static (SceneObject rider, RiderMaterials looks) Build(Transform body)
    {
        var rider = new SceneObject("AnChar", body);
        var bones = new Dictionary<string, Transform>();
        foreach (var b in RiderShape.Bones)
        {
            var parent = b.Parent == null ? rider.Transform : bones[b.Parent];
            var o = new SceneObject(b.Name, parent);
            o.Transform.Position = body.TransformPoint(new Vector3(b.From, b.Z));
            o.Transform.Rotation = body.Rotation * MathX.Euler(0, 0, b.Angle);
            bones[b.Name] = o.Transform;
        }
        var looks = BikeLooks.Rider(BonesOf(bones));
        var anim = rider.Add<Animator>();
        RiderPoses.Install(anim, bones);
        rider.Add<CharController>();
        rider.Add<RiderLean>();
        return (rider, looks);
    }

    public static RiderBones BonesOf(IReadOnlyDictionary<string, Transform> b, Func<string, string>? name = null)
    {
        name ??= s => s;
        Transform? T(string n) => b.TryGetValue(name(n), out var t) ? t : null;
        return new RiderBones
        {
            Hips = T("Hips"), Spine = T("Spine"), Chest = T("Spine"), Head = T("Head"),
            UpperArmL = T("UpperArmL"), ForeArmL = T("ForeArmL"), UpperArmR = T("UpperArmR"), ForeArmR = T("ForeArmR"),
            ThighL = T("ThighL"), ShinL = T("ShinL"), ThighR = T("ThighR"), ShinR = T("ShinR"),
        };
    }
}
