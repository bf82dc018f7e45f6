using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;

/// <summary>
/// The tools the editor scene carries beside its view: palette and factory, gizmo, themes and the
/// collider switch of placed objects. They are written in EditorTools.*.cs; a part not yet written is left out.
/// </summary>
public static partial class EditorTools
{
    /// <summary>Adds the tools under the editor's root object and its canvas.</summary>
    public static void AddTo(Transform editorRoot, Transform canvas) => Tools(editorRoot, canvas);

    static partial void Tools(Transform editorRoot, Transform canvas);
}
