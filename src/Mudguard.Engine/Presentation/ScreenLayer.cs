namespace Mudguard.Engine.Presentation;

using Mudguard.Engine.Core;

/// <summary>
/// The screen drawing of the running frame, handed from the UI systems to the desktop.
/// It is emptied at the start of every frame; canvas UI, screen textures and the immediate-mode GUI
/// add to <see cref="List"/> from their Late-phase hooks (lower hook order draws first, underneath),
/// and the desktop draws it over all cameras once the frame has run.
/// Reach it with <c>Runtime.Current.Service&lt;ScreenLayer&gt;()</c>.
/// </summary>
public sealed class ScreenLayer
{
    public DrawList2D List { get; } = new();

    public static ScreenLayer Current => Runtime.Current.Service<ScreenLayer>();
}
