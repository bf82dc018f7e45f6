/*
 * Names a touch's stage; InputState.EndFrame tells Stationary from Moved by a zero delta.
 */
using System.Numerics;

namespace Mudguard.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }
