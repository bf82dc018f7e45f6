using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// The store's object: the store itself, its waiting overlay and the update popup, which waits
/// below the screen until the version check slides it in. Belongs in a scene shown once per run.
/// </summary>
public static class LevelStoreObject
{
    public static LevelParser Create()
    {
        var root = new SceneObject("LevelParser");
        var store = root.Add<LevelParser>();
        root.Add<LevelUpload>();
        store.loadingscreen = Waiting(root.Transform);

        store.UpdatePopup = Picture("UpdatePopup", root.Transform, TextureMaker.Panel().Texture, -0.45f, new Rect(-300, -120, 600, 240), 10);
        // Below the update button, which slides to just above the popup's centre.
        Label("UpdateText", "A new version of Mudguard is out!", store.UpdatePopup.Transform).PixelOffset = new Vector2(0, -50);
        store.updateBtn = Picture("updateBtn", root.Transform, TextureMaker.Button(Palette.Lime, 240, 64, 24).Texture, -0.48f, new Rect(-120, -32, 240, 64), 11);
        Label("UpdateLabel", "UPDATE", store.updateBtn.Transform);
        store.CloseBtn = Picture("CloseBtn", root.Transform, TextureMaker.Button(Palette.Red, 64, 64, 32).Texture, -0.65f, new Rect(-32, -32, 64, 64), 11);
        Label("CloseLabel", "X", store.CloseBtn.Transform);
        foreach (var t in root.GetAllInChildren<ScreenText>(true))
        {
            t.Anchor = TextAlign.MiddleCenter;
            t.Alignment = TextAlignment.Center;
            t.Bold = true;
            t.FontSize = 26;
        }
        return store;
    }

    /// <summary>A dimmed screen with a line of text, over everything else.</summary>
    static SceneObject Waiting(Transform parent)
    {
        var dim = ScreenTexture.Create("loadingscreen", Texture.Solid("level wait", Palette.Black), new Vector2(0.5f), default, parent, 20);
        dim.Transform.LocalScale = new Vector3(1, 1, 1);
        dim.Color = new Color(0.5f, 0.5f, 0.5f, 0.35f);
        Label("WaitText", "Please wait...", dim.Transform);
        return dim.Owner;
    }

    /// <summary>A text on its picture's centre, one step in front; placed locally, as the pictures have no x, y scale.</summary>
    static ScreenText Label(string name, string content, Transform picture)
    {
        var o = new SceneObject(name, picture);
        o.Transform.LocalPosition = new Vector3(0, 0, 1);
        var text = o.Add<ScreenText>();
        text.Content = content;
        return text;
    }

    static ScreenTexture Picture(string name, Transform parent, Texture texture, float y, Rect inset, float depth)
        => ScreenTexture.Create(name, texture, new Vector2(0.5f, y), inset, parent, depth);
}
