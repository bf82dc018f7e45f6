namespace Mudguard.Engine.Physics3D;

/// <summary>
/// Which layers collide with which, 32 by 32 and symmetric. Read by the solver's pair filter,
/// so the rows are plain integers that a reader on any thread sees whole.
/// </summary>
public sealed class LayerMatrix3D
{
    readonly int[] rows = new int[32];

    public LayerMatrix3D() { for (int i = 0; i < 32; i++) rows[i] = -1; }

    /// <summary>Raised after any change so existing pairs can be filtered again.</summary>
    internal event Action? Changed;

    public bool Collides(int a, int b) => (rows[a & 31] & (1 << (b & 31))) != 0;

    /// <summary>The layers that layer <paramref name="layer"/> collides with, as a mask.</summary>
    public int MaskFor(int layer) => rows[layer & 31];

    public void Set(int a, int b, bool collide)
    {
        if ((uint)a > 31 || (uint)b > 31) throw new ArgumentOutOfRangeException(nameof(a), "Layers are 0..31.");
        if (Collides(a, b) == collide) return;
        if (collide) { rows[a] |= 1 << b; rows[b] |= 1 << a; }
        else { rows[a] &= ~(1 << b); rows[b] &= ~(1 << a); }
        Changed?.Invoke();
    }

    public void Ignore(int a, int b, bool ignore = true) => Set(a, b, !ignore);

    public void Reset()
    {
        for (int i = 0; i < 32; i++) rows[i] = -1;
        Changed?.Invoke();
    }
}
