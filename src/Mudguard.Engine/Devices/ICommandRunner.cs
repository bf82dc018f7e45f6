using System.ComponentModel;
using System.Diagnostics;

namespace Mudguard.Engine.Devices;

/// <summary>Starts desktop commands; tests put a recorder in its place.</summary>
public interface ICommandRunner
{
    /// <summary>True when the command can be started (found on the search path).</summary>
    bool Exists(string command);
    /// <summary>Starts the command with these arguments, each passed as it is, and does not wait.</summary>
    bool Run(string command, IReadOnlyList<string> arguments);
}
