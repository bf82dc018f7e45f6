using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.texture_level;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// The older bike's four screen-texture buttons under the object "Controls", bottom corners of
/// the screen, sized for a 1280-pixel-wide screen.
/// </summary>
public static class ScreenControls
{
    public const float Size = 120, Margin = 28, Gap = 16;

    /// <summary>The four buttons in throttle, brake, left, right order, with their glyphs and keys.</summary>
    public static readonly (string name, ControlIcons.Glyph glyph, Key[] keys)[] Buttons =
    {
        (Motorcycle_Controller.AccelName, ControlIcons.Glyph.Throttle, new[] { Key.Up, Key.W }),
        (Motorcycle_Controller.BrakeName, ControlIcons.Glyph.Brake, new[] { Key.Down, Key.S }),
        (Motorcycle_Controller.LeftName, ControlIcons.Glyph.LeanLeft, new[] { Key.Left, Key.A }),
        (Motorcycle_Controller.RightName, ControlIcons.Glyph.LeanRight, new[] { Key.Right, Key.D }),
    };

    /// <summary>The pixel rectangle (from the bottom left) of each button on a 1280 x 720 screen.</summary>
    public static Rect Inset(string name) => name switch
    {
        Motorcycle_Controller.LeftName => new Rect(Margin, Margin, Size, Size),
        Motorcycle_Controller.RightName => new Rect(Margin + Size + Gap, Margin, Size, Size),
        Motorcycle_Controller.BrakeName => new Rect(-Margin - 2 * Size - Gap, Margin, Size, Size),
        _ => new Rect(-Margin - Size, Margin, Size, Size),
    };

    /// <summary>Left-hand buttons hang from the left edge, the pedals from the right.</summary>
    static Vector2 Anchor(string name) => name is Motorcycle_Controller.LeftName or Motorcycle_Controller.RightName ? Vector2.Zero : new Vector2(1, 0);

    /// <summary>
    /// The buttons placed by their lower-left corner as a fraction of a 1280 x 720 screen, each inset
    /// only its size, for the screens that fit every inset to the screen width: "Controls" in the
    /// level scenes, the editor's own holder there.
    /// </summary>
    public static SceneObject BuildPlaced(string holder = Motorcycle_Controller.ControlsName)
    {
        var controls = new SceneObject(holder);
        foreach (var (name, glyph, _) in Buttons)
        {
            var r = Inset(name);
            var x = r.X < 0 ? 1280 + r.X : r.X;
            ScreenTexture.Create(name, ControlIcons.Button(glyph), new Vector2(x / 1280f, r.Y / 720f), new Rect(0, 0, r.Width, r.Height), controls.Transform, 5);
        }
        controls.Add<ControlKeys>();
        return controls;
    }

    public static SceneObject Build()
    {
        var controls = new SceneObject(Motorcycle_Controller.ControlsName);
        foreach (var (name, glyph, _) in Buttons)
            ScreenTexture.Create(name, ControlIcons.Button(glyph), Anchor(name), Inset(name), controls.Transform, 5);
        controls.Add<ControlKeys>();
        return controls;
    }
}
