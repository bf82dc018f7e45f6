using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.scenes;

using Mudguard.Engine.Core;

/// <summary>A result panel opened by the message "Open": its card shows.</summary>
public class PanelOpener : Component
{
    public SceneObject? panel;

    public void Open()
    {
        if (panel.Exists()) panel!.SetActive(true);
    }
}
