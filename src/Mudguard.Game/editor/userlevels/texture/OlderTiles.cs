/*
 * Makes one tile from a named template, spaced along x by its index and parented when a holder
 * exists; a missing template is logged and returns null, so callers must check.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.texture;

using Mudguard.Engine.Core;

static class OlderTiles
{
    public static SceneObject? Make(string template, int i, Transform? holder)
    {
        var o = Runtime.Current.Templates.Create(template, new Vector3(i / 5.3f + 0.01f, 0.01f, 1f));
        if (o == null)
        {
            Log.Info("no tile template at " + template);
            return null;
        }
        o.Name = "tile" + (i + 1);
        if (holder.Exists()) o.Transform.SetParent(holder, true);
        return o;
    }
}
