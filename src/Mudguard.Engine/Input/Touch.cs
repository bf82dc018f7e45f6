/*
 * Holds one finger's state for a frame, as built by InputState.EndFrame.
 */
using System.Numerics;

namespace Mudguard.Engine.Input;

public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
