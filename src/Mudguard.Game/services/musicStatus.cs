/*
 * Declares a callback type that takes nothing and returns nothing.
 */
using Mudguard.Engine;

namespace Mudguard.Game.services;

public delegate void musicStatus();
