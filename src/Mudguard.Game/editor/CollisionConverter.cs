using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics2D;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>
/// Switches a placed object between its 3D mesh colliders (the gizmo's pick ray, the ragdoll after a
/// crash) and its 2D colliders (the bike rides on them; the older flow's 3D bike rides the 3D ones). Each direct child with a mesh is a part; a
/// part with exactly one child finds its 2D collider there.
/// </summary>
public class CollisionConverter : Component
{
    public const string In2D = "2D", In3D = "3D";

    public string _in = In2D;
    public readonly List<Collider2D> PCollisers = new();
    public readonly List<ConvexMeshCollider3D> MColliders = new();

    protected override void OnEnabled()
    {
        MainView.IsTestingModeEvent += ConvertCollisionTo2D;
        MainView.IsEditorModeEvent += ConvertCollisionTo3D;
    }

    protected override void OnDisabled()
    {
        MainView.IsTestingModeEvent -= ConvertCollisionTo2D;
        MainView.IsEditorModeEvent -= ConvertCollisionTo3D;
    }

    protected override void OnStart()
    {
        GetAllObjects();
        ConvertCollisionTo2D();
    }

    public void GetAllObjects()
    {
        // A piece whose look sits on its own root (no parts) still has to answer the pick ray.
        if (Owner.Get<MeshRenderer>() != null) MColliders.Add(MeshColliderOf(Owner));
        foreach (var part in Transform.Children.ToList())
        {
            var o = part.Owner;
            if (o.Get<MeshRenderer>() == null) continue;
            MColliders.Add(MeshColliderOf(o));
            if (part.ChildCount != 1) continue;
            var flat = part.GetChild(0).Owner.Get<Collider2D>();
            if (flat != null) PCollisers.Add(flat);
            else Log.Error("MISSING 2D COLLIDER -" + o.Name);
        }
        // A piece whose looks all sit deeper down would otherwise never be picked, moved or deleted.
        if (MColliders.Count > 0) return;
        foreach (var look in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
            MColliders.Add(MeshColliderOf(look.Owner));
    }

    public void ConvertCollisionTo2D()
    {
        // The older flow's test bike is a 3D one: it rides the mesh colliders.
        if (MainView.olderFlow)
        {
            ConvertCollisionTo3D();
            return;
        }
        if (_in == In2D) return;
        foreach (var c in PCollisers) if (c.Exists()) c.Owner.SetActive(true);
        foreach (var m in MColliders) if (m.Exists()) m.Enabled = false;
        _in = In2D;
    }

    public void ConvertCollisionTo3D()
    {
        if (_in == In3D) return;
        var body = Owner.Get<RigidBody2D>();
        if (body != null) SceneObject.Destroy(body);
        foreach (var c in PCollisers) if (c.Exists()) c.Owner.SetActive(false);
        foreach (var m in MColliders) if (m.Exists()) m.Enabled = true;
        _in = In3D;
    }

    /// <summary>The part's mesh collider: the hull of its mesh, added when the part has none.</summary>
    static ConvexMeshCollider3D MeshColliderOf(SceneObject part)
    {
        var have = part.Get<ConvexMeshCollider3D>();
        if (have != null) { have.Enabled = true; return have; }
        var hull = part.Add<ConvexMeshCollider3D>();
        var mesh = part.Get<MeshFilter>()?.Mesh;
        if (mesh != null) hull.SetPoints(mesh.Vertices.Distinct());
        return hull;
    }
}
