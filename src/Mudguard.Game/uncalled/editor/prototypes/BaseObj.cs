using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor.prototypes;

/// <summary>An object of a level as whole numbers; unused.</summary>
public sealed class BaseObj
{
    public string name = "";
    public int xx, yy, zz;
}
