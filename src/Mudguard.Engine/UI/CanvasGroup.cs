namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;

/// <summary>
/// Fades, locks or lets pointer hits through a whole branch of canvas elements.
/// Alpha multiplies down the branch; a group that ignores parent groups starts afresh.
/// Tween fades set the graphics' own alpha, not the group's, so a faded object is not dimmed twice.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;
    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }
    /// <summary>Controls in the branch react to the pointer.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>Graphics in the branch take pointer hits; when false, hits pass to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups over an object let its controls react.</summary>
    internal static bool AllowsInteraction(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            var g = t.Owner.Get<CanvasGroup>();
            if (g == null || !g.IsActiveAndEnabled) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) return true;
        }
        return true;
    }
}
