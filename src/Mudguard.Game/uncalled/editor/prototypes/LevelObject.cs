using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor.prototypes;

using Mudguard.Engine.Core;

/// <summary>Marks a level object; it has no behaviour.</summary>
public class LevelObject : Component { }
