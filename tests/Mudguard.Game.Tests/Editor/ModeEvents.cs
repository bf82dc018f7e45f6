/*
 * Subscribes to MainView's two static mode events and lists them in the order they fire, until it
 * is disposed.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.Tests.Editor;

using Mudguard.Game.editor;

/// <summary>Notes the order of the editor's mode events.</summary>
sealed class ModeEvents : IDisposable
{
    public readonly List<string> Seen = new();
    /// <summary>
    /// The delegates are kept in fields because Dispose must remove the very instances that were
    /// added; a lambda written out again would not match.
    /// </summary>
    readonly MainView.EditorMode edit;
    readonly MainView.TestingMode test;

    public ModeEvents()
    {
        edit = () => Seen.Add("edit");
        test = () => Seen.Add("test");
        MainView.IsEditorModeEvent += edit;
        MainView.IsTestingModeEvent += test;
    }

    public void Dispose()
    {
        MainView.IsEditorModeEvent -= edit;
        MainView.IsTestingModeEvent -= test;
    }
}
