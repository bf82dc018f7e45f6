using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Physics3D;
using Mudguard.Engine.Presentation;

/// <summary>The save post of an older level: its lamp turns green and its flag runs up when the bike passes.</summary>
public class SavePointLamp : Component, ITrigger3DHandler
{
    public Renderer? lamp;
    public Light? glow;
    public Animator? flag;
    public bool lit;

    public void OnTriggerEnter3D(Collider3D c)
    {
        if (lit || c.Owner.Name != tireCamSwitch.BodyName) return;
        lit = true;
        if (lamp.Exists() && lamp!.Material is { } m) m.Color = Color.Green;
        if (glow.Exists()) glow!.Color = Color.Green;
        if (flag.Exists()) flag!.SetTrigger("SavePoint");
    }
}
