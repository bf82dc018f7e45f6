using nkast.Aether.Physics2D.Dynamics;

namespace Mudguard.Engine.Physics2D;

// The 32 x 32 layer matrix: each layer is one solver category, its row the mask it collides with.
public sealed partial class Physics2DWorld
{
    readonly uint[] layerRows = new uint[32];

    internal static Category LayerCategory(int layer) => (Category)(int)(1u << layer);

    public bool GetLayerCollision(int a, int b)
    {
        Check(a); Check(b);
        return (layerRows[a] & (1u << b)) != 0;
    }

    /// <summary>Whether objects on the two layers collide; takes effect on existing colliders.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        Check(a); Check(b);
        if (GetLayerCollision(a, b) == collide) return;
        if (collide) { layerRows[a] |= 1u << b; layerRows[b] |= 1u << a; }
        else { layerRows[a] &= ~(1u << b); layerRows[b] &= ~(1u << a); }
        Flush();
        foreach (var c in colliders)
        {
            var l = c.Owner.Layer;
            if (l == a || l == b) ApplyLayer(c);
        }
    }

    /// <summary>The layers that <paramref name="layer"/> collides with, as a bit mask.</summary>
    public int LayerMask(int layer) { Check(layer); return (int)layerRows[layer]; }

    internal void LayerChangedOf(Collider2D c)
    {
        if (c.Registered) ApplyLayer(c);
    }

    void ApplyLayer(Collider2D c)
    {
        var l = c.Owner.Layer;
        foreach (var f in c.Fixtures)
        {
            f.CollisionCategories = LayerCategory(l);
            f.CollidesWith = (Category)(int)layerRows[l];
        }
    }

    static void Check(int layer)
    {
        if (layer < 0 || layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), "Layers are 0..31.");
    }
}
