/*
 * Names the moments at which RoutineRunner.Resume can continue routines.
 */
using System.Collections;

namespace Mudguard.Engine.Core;

internal enum ResumePoint { Frame, PhysicsStep, EndOfFrame }
