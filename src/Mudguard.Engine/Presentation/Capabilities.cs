namespace Mudguard.Engine;

/// <summary>Something whose opacity a fade can set (renderers' materials, UI graphics, screen textures).</summary>
public interface IFadable
{
    float Alpha { get; set; }
}

/// <summary>Something with a volume an audio tween can set (sound sources).</summary>
public interface IHasVolume
{
    float Volume { get; set; }
    float Pitch { get; set; }
}
