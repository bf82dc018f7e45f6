/*
 * Implements the partial Tools hook that AddTo calls, building the gizmo, the piece factory, the
 * palette and the themes in turn.
 */
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;

public static partial class EditorTools
{
    /// <summary>The span of track the theme sceneries stand behind.</summary>
    public const float SceneryFrom = -60, SceneryTo = 620;

    static partial void Tools(Transform editorRoot, Transform canvas)
    {
        Gizmo(editorRoot);
        var factory = Factory(editorRoot);
        // The factory must exist by now, because the variant buttons store a reference to it.
        PaletteStrip(canvas, factory);
        Themes(editorRoot, canvas);
    }

    static Inventory Factory(Transform editorRoot)
    {
        var factory = new SceneObject("Inventory", editorRoot).Add<Inventory>();
        for (var id = 0; id < InventoryList.objectNames.Count; id++) factory.ObjImages[id] = EditorToolLooks.Category(id);
        return factory;
    }
}
