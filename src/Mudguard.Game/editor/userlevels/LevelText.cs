using System.Text;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;

/// <summary>
/// Writes the level text: one line, no declaration, single-quoted attributes, every object element
/// closed by " />". Names go in as they stand; the template names need no escaping.
/// </summary>
public static class LevelText
{
    public static string Write(int theme, int lengthCode, IEnumerable<PlacedObject> objects)
    {
        var sb = new StringBuilder();
        sb.Append("<levels skyno='").Append(LevelNumbers.Int(theme)).Append('_').Append(LevelNumbers.Int(lengthCode)).Append("'>");
        foreach (var o in objects)
        {
            sb.Append("<el name='").Append(o.Name)
              .Append("' xx='").Append(LevelNumbers.Float(o.X))
              .Append("' yy='").Append(LevelNumbers.Float(o.Y))
              .Append("' rotz='").Append(LevelNumbers.Float(o.RotZ))
              .Append("' />");
        }
        return sb.Append("</levels>").ToString();
    }

    /// <summary>The placed objects that still exist, in list order, as the text stores them.</summary>
    public static IEnumerable<PlacedObject> From(IEnumerable<SceneObject> placed)
    {
        foreach (var o in placed)
        {
            if (!o.Exists()) continue;
            var p = o.Transform.Position;
            yield return new PlacedObject(o.Name, p.X, p.Y, o.Transform.EulerAngles.Z);
        }
    }
}
