using Mudguard.Engine;

namespace Mudguard.Game.menus;

using Mudguard.Engine.Core;

/// <summary>
/// Pages of the home canvas are built by several areas, so a page may not be handed every page it
/// opens. A reference left empty is looked up once, hidden pages included, under the canvas the
/// asking page hangs on.
/// </summary>
public static class HomeRefs
{
    public static T? Find<T>(Component asker, ref T? field) where T : Component
    {
        if (field.Exists()) return field;
        field = asker.Transform.Root.Owner.GetInChildren<T>(true);
        if (field == null) Log.Warn($"{asker.Owner.Name}: no {typeof(T).Name} on this canvas");
        return field;
    }
}
