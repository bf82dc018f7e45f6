/*
 * Defines a callback signature without arguments or a result.
 */
using System.Collections;
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor;

public delegate void isInventoryOpen();
