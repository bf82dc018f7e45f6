namespace Mudguard.Engine.Presentation;

public enum SkyKind
{
    /// <summary>Three colours blended by height: below the horizon, at it and overhead.</summary>
    Gradient,
    /// <summary>A picture wrapped round the view (its width spans a full turn).</summary>
    Texture,
}
