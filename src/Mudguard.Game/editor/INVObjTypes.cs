using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Presentation;

/// <summary>The variant icons of one category.</summary>
public sealed class INVObjTypes
{
    public Sprite?[] ObjImages = Array.Empty<Sprite?>();
}
