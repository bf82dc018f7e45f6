/*
 * Advances the world by one engine step. One-off impulses and kinematic velocities go in first;
 * then each sub-step adds continuous forces, drag, wheels and joint springs before the solver
 * runs, and samples contacts after it. Once the sub-steps are done, the accumulators are cleared,
 * poses go back to the transforms, and joints, wheels and overlaps are finished off. The order
 * matters: forces must outlive both sub-steps, and transforms are written only when the solver has
 * settled on final poses.
 */
using System.Numerics;

namespace Mudguard.Engine.Physics3D;

using Mudguard.Engine.Core;

public sealed partial class Physics3DWorld
{
    /// <summary>One engine physics step: forces, two solver sub-steps, poses written back, contacts found.</summary>
    internal void Step()
    {
        if (disposed) return;
        Sync();
        contacts.BeginStep();
        const float dt = GameTime.PhysicsStep;

        foreach (var b in bodies)
        {
            var jb = b.J!;
            if (b.IsKinematic) { PrepareKinematic(b, dt); continue; }
            if (!b.HasPending) continue;
            jb.SetActivationState(true);
            // Impulses and velocity changes act once per step, so they are added here and not in
            // the sub-step loop.
            if (b.Impulse != Vector3.Zero || b.DeltaV != Vector3.Zero)
                jb.Velocity = (jb.Velocity.N() + b.Impulse / b.Mass + b.DeltaV).J();
            if (b.AngImpulse != Vector3.Zero || b.DeltaW != Vector3.Zero)
                jb.AngularVelocity = (jb.AngularVelocity.N() + InverseInertiaTimes(b, b.AngImpulse) + b.DeltaW).J();
        }

        foreach (var wh in wheels) wh.BeginStep();
        foreach (var wh in wheels)
        {
            int share = 0;
            foreach (var other in wheels) if (other.Body == wh.Body && other.IsActiveAndEnabled) share++;
            wh.Share = share;
        }

        for (int s = 0; s < SubSteps; s++)
        {
            foreach (var b in bodies)
            {
                if (b.IsKinematic) continue;
                var jb = b.J!;
                // A sleeping body with nothing pending is left alone, so gravity-free rest costs
                // no work and does not wake it.
                if (!jb.IsActive && !b.HasPending) continue;
                var v = jb.Velocity.N();
                var w = jb.AngularVelocity.N();
                // Force is spread over the sub-steps: 10 N on 2 kg adds 5 * 0.01 = 0.05 per
                // sub-step, 0.1 over the step.
                v += (b.Force / b.Mass + b.Accel) * SubStep;
                w += (InverseInertiaTimes(b, b.Torque) + b.AngAccel) * SubStep;
                // Exponential decay can slow a body but not reverse it; a drag of 1 keeps about
                // 99% of the speed per sub-step.
                if (b.Drag > 0) v *= MathF.Exp(-b.Drag * SubStep);
                if (b.AngularDrag > 0) w *= MathF.Exp(-b.AngularDrag * SubStep);
                w = ClampSpin(w, b.MaxAngularVelocity);
                jb.Velocity = v.J();
                jb.AngularVelocity = w.J();
            }
            foreach (var wh in wheels) wh.SubStep(this, SubStep);
            foreach (var wh in wheels) wh.ApplyPending();
            foreach (var jt in joints) jt.BeforeSubStep(SubStep);
            // False keeps the solver single-threaded.
            J.Step(SubStep, false);
            stepped = true;
            foreach (var b in bodies)
            {
                // Contacts and joints may have spun the body past its limit during the solve, so
                // it is clamped again.
                if (b.IsKinematic || !b.J!.IsActive) continue;
                var w = b.J.AngularVelocity.N();
                var cw = ClampSpin(w, b.MaxAngularVelocity);
                if (cw != w) b.J.AngularVelocity = cw.J();
            }
            contacts.SampleArbiters(bodies);
        }

        foreach (var b in bodies)
        {
            b.ClearAccumulators();
            if (b.IsKinematic) SnapKinematic(b);
        }
        WriteBack();
        // Runs backwards because a breaking joint can leave the list. Impulses belong to one
        // solver sub-step, so SubStep is the time that turns them into forces.
        for (int i = joints.Count - 1; i >= 0; i--) joints[i].AfterStep(SubStep);
        foreach (var wh in wheels) wh.AfterStep(dt);
        contacts.OverlapPass(colliders);
        contacts.EndStep();
    }

    static Vector3 ClampSpin(Vector3 w, float max)
    {
        // Keeps the axis and shortens the length: a spin of 10 with a limit of 7 is scaled by 0.7.
        var l2 = w.LengthSquared();
        if (l2 <= max * max) return w;
        return l2 > 0 ? w * (max / MathF.Sqrt(l2)) : w;
    }

    /// <summary>World inverse inertia applied to a vector, through the body's own frame.</summary>
    internal static Vector3 InverseInertiaTimes(Body3D b, Vector3 v)
    {
        if (v == Vector3.Zero || b.J == null) return Vector3.Zero;
        var q = b.J.Orientation.N();
        var local = Vector3.Transform(v, Quaternion.Conjugate(q));
        var r = JitterConvert.Mul(b.J.InverseInertia, local);
        return Vector3.Transform(r, q);
    }

    /// <summary>
    /// Gives the body the velocity that carries it to its transform in one step, so it pushes what
    /// it meets: 0.1 units in 0.02 s becomes 5 units per second.
    /// </summary>
    void PrepareKinematic(Body3D b, float dt)
    {
        var jb = b.J!;
        var t = b.Transform;
        var rot = t.Rotation;
        var target = t.Position + Vector3.Transform(b.Com, rot);
        var d = target - jb.Position.N();
        var cur = jb.Orientation.N();
        // Too long a jump is placed with zero velocity, so it does not fling bodies in between.
        if (d.Length() > KinematicTeleportDistance)
        {
            jb.Position = target.J(); jb.Orientation = rot.J();
            jb.Velocity = default; jb.AngularVelocity = default;
            return;
        }
        jb.Velocity = (d / dt).J();
        var dq = Quaternion.Normalize(rot * Quaternion.Conjugate(cur));
        // A quaternion and its negative are the same rotation; a positive W picks the shorter way
        // round, 10 degrees and not 350.
        if (dq.W < 0) dq = -dq;
        var sinHalf = MathF.Sqrt(dq.X * dq.X + dq.Y * dq.Y + dq.Z * dq.Z);
        var w = Vector3.Zero;
        // Near zero rotation the axis cannot be divided out, so the spin stays zero.
        if (sinHalf > 1e-7f)
        {
            var angle = 2f * MathF.Atan2(sinHalf, dq.W);
            w = new Vector3(dq.X, dq.Y, dq.Z) / sinHalf * (angle / dt);
        }
        jb.AngularVelocity = w.J();
    }

    /// <summary>
    /// Removes the small error left by integrating the velocities, so a kinematic body ends exactly
    /// on its transform.
    /// </summary>
    static void SnapKinematic(Body3D b)
    {
        var t = b.Transform;
        var rot = t.Rotation;
        b.J!.Position = (t.Position + Vector3.Transform(b.Com, rot)).J();
        b.J.Orientation = rot.J();
    }

    void WriteBack()
    {
        if (writeOrderDirty)
        {
            writeOrder.Clear();
            foreach (var b in bodies)
            {
                int depth = 0;
                for (var p = b.Transform.Parent; p != null; p = p.Parent) depth++;
                b.Depth = depth;
                writeOrder.Add(b);
            }
            // Parents first, so a child's local pose is taken against its parent's new pose.
            writeOrder.Sort(static (x, y) => x.Depth != y.Depth ? x.Depth.CompareTo(y.Depth) : x.Sequence.CompareTo(y.Sequence));
            writeOrderDirty = false;
        }
        WritingBack = true;
        try
        {
            foreach (var b in writeOrder)
            {
                if (b.IsKinematic || b.J == null) continue;
                var rot = b.J.Orientation.N();
                // The solver tracks the centre of mass, so the rotated offset is taken off again
                // to get the transform's position.
                var pivot = b.J.Position.N() - Vector3.Transform(b.Com, rot);
                b.Transform.SetPoseQuiet(pivot, rot, b);
            }
        }
        finally { WritingBack = false; }
    }
}
