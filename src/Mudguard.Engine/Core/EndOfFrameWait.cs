/*
 * Reports done whenever asked, so it holds no timing itself.
 */
using System.Collections;

namespace Mudguard.Engine.Core;

sealed class EndOfFrameWait : Wait { internal override bool Done => true; }
