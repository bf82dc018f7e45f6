/*
 * Stacks a round orange backing, a picture button and a T component on the button's own object,
 * then gives that component both pictures and the click.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.services.scenes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>A round mute toggle: a button whose picture shows the flag.</summary>
public static class MuteToggleView
{
    public static T Add<T>(string name, Transform parent, Vector2 position, Texture on, Texture off, float size = 84) where T : MuteToggle, new()
    {
        var back = Ui.Image(name + "Back", parent, TextureMaker.Button(Palette.ButtonOrange, 72, 72, 36, 4), new Vector2(size + 12, size + 12), position);
        // The backing is 12 units larger than the button and purely decorative, so it must not
        // catch clicks.
        back.RaycastTarget = false;
        var b = Ui.Button(name, parent, new Sprite(on), new Vector2(size, size), position + new Vector2(0, 3));
        b.Get<Image>()!.PreserveAspect = true;
        var toggle = b.Owner.Add<T>();
        toggle.unMuteTex = new Sprite(on);
        toggle.muteTex = new Sprite(off);
        // Added last because the handler needs the toggle made above.
        b.OnClick.Add(PopupLooks.Clicked(toggle.OnClick));
        return toggle;
    }
}
