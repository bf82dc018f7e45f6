namespace Mudguard.Engine.Physics2D;

/// <summary>How a push is applied.</summary>
public enum ForceMode2D
{
    /// <summary>Acts over the next physics step (newtons; torque in newton metres).</summary>
    Force,
    /// <summary>Changes the velocity at once (newton seconds).</summary>
    Impulse,
}
