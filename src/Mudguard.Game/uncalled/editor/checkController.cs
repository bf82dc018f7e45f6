using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor;

using Mudguard.Engine.Core;

/// <summary>Clears the shared selection mark when it starts.</summary>
public class checkController : Component
{
    public static SceneObject? gameObjectSelected;

    protected override void OnStart() => gameObjectSelected = null;

    internal static void ResetStatics() => gameObjectSelected = null;
}
