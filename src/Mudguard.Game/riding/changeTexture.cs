/*
 * Puts one texture, chosen by SelectWorld_ZT.selectedWorld, on the materials of the listed objects
 * when the component starts; changeMyTexture can be called again after the selection changes.
 */
using Mudguard.Engine;

namespace Mudguard.Game.riding;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.menus;

/// <summary>Gives listed scene objects the look of the selected world.</summary>
public class changeTexture : Component
{
    public static changeTexture? mee;
    public SceneObject?[] changeAllTextures = Array.Empty<SceneObject?>();

    /// <summary>The world textures "WorldTexture_1" to "WorldTexture_5", by resource name.</summary>
    public static Func<string, Texture?> TextureResource = shared.looks.LevelLooks.WorldTexture;

    protected override void OnStart()
    {
        mee = this;
        changeMyTexture();
    }

    public void changeMyTexture()
    {
        var w = SelectWorld_ZT.selectedWorld;
        Log.Info("selected world " + w);
        // A world outside 1 to 5 leaves the objects with the textures they have.
        if (w is < 1 or > 5) return;
        var tex = TextureResource("WorldTexture_" + w);
        foreach (var o in changeAllTextures)
            if (o.Exists() && o!.Get<Renderer>()?.Material is { } m) m.MainTexture = tex;
    }

    /// <summary>
    /// Restores the default lookup too, so a replaced TextureResource does not outlast the reset.
    /// </summary>
    internal static void ResetStatics()
    {
        mee = null;
        TextureResource = shared.looks.LevelLooks.WorldTexture;
    }
}
