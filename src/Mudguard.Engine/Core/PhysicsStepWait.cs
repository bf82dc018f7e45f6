/*
 * Marks a routine that RoutineRunner resumes at the physics step.
 */
using System.Collections;

namespace Mudguard.Engine.Core;

sealed class PhysicsStepWait : Wait { internal override bool Done => true; }
