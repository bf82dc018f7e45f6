/*
 * Swaps the thread's culture for the length of one action and restores it in a finally block, so a
 * failed assertion inside cannot leak the culture into later tests.
 */
using Mudguard.Engine;
using Mudguard.Engine.Testing;

namespace Mudguard.Game.Tests;

/// <summary>Runs a block under another current culture and puts the old one back.</summary>
public static class CultureScope
{
    public static void Run(string culture, Action action)
    {
        var (old, oldUi) = (System.Globalization.CultureInfo.CurrentCulture, System.Globalization.CultureInfo.CurrentUICulture);
        try
        {
            // Only the formatting culture is changed; the UI culture is merely saved and restored.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
            action();
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = old;
            System.Globalization.CultureInfo.CurrentUICulture = oldUi;
        }
    }
}
