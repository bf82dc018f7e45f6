namespace Mudguard.Engine.Presentation;

/// <summary>Something with a volume an audio tween can set (sound sources).</summary>
public interface IHasVolume
{
    float Volume { get; set; }
    float Pitch { get; set; }
}
