namespace Mudguard.Engine.Presentation;

/// <summary>Something whose opacity a fade can set (renderers' materials, UI graphics, screen textures).</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
