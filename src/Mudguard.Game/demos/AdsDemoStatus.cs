/*
 * Rebuilds a multi-line report every frame and puts it in a Text that its owner assigns from
 * outside. Nothing is kept between frames: the ads object, stored coins, reward targets, reminders
 * and analytics are read anew, so a change shows on the next frame. Two Describe overloads turn an
 * ad's state and a reward target into words.
 */
using System.Text;
using Mudguard.Engine;
using Mudguard.Engine.Devices;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Game.menus;
using Mudguard.Game.services;
using Mudguard.Game.shared.stored;

/// <summary>The demo page's live status: both ad kinds, "TotalMoney", the shown reward targets, reminders, analytics.</summary>
public class AdsDemoStatus : Component
{
    public Text? Text;

    protected override void OnFrame()
    {
        // The owner sets Text after adding the component, so a frame without one is skipped.
        if (Text == null) return;
        var ads = AdManager.Instance;
        var sb = new StringBuilder();
        sb.Append("Interstitial:  ").AppendLine(ads == null ? "no ads object" : Describe(ads, AdKind.Interstitial, ads.InterstitialView));
        sb.Append("Rewarded:  ").AppendLine(ads == null ? "no ads object" : Describe(ads, AdKind.Rewarded, ads.RewardedView));
        if (DeviceServices.Ads is DesktopAds { Showing: not null }) sb.AppendLine("An ad is on screen.");
        sb.AppendLine();
        sb.Append("TotalMoney:  ").AppendLine(StoredKeys.TotalMoney.Get(0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Method group conversion picks the IRewardTarget overload of Describe here.
        var shown = RewardTargets.InOrder().Where(RewardTargets.IsShown).Select(Describe).ToList();
        sb.Append("Rewards go to:  ").AppendLine(shown.Count == 0 ? "nobody" : string.Join(", ", shown));
        sb.AppendLine();
        if (DeviceServices.Notifications is DesktopNotifications n)
        {
            // Null when nothing is scheduled; the count then stands alone, without a next time.
            var next = n.Scheduled.FirstOrDefault();
            sb.Append("Reminders pending:  ").Append(n.Scheduled.Count);
            if (next != null) sb.Append("  (next: ").Append(next.FireAt.ToString("ddd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)).Append(')');
            sb.AppendLine();
            sb.Append("Kept in:  ").AppendLine(n.FilePath ?? "memory only");
        }
        sb.Append("Analytics:  ").AppendLine(DeviceServices.Analytics.CollectionEnabled ? "collection on (records nothing)" : "off");
        Text.Content = sb.ToString();
    }

    static string Describe(AdManager ads, AdKind kind, IAd? ad)
    {
        // A pending retry wins over the ad's own state. The wait is rounded up, so 3.2 s reads as
        // 4 and 0 does not appear while time remains.
        if (ads.RetryIn(kind) is float wait) return $"failed {ads.FailuresInARow(kind)}x, next try in {MathF.Ceiling(wait):0} s";
        if (ad == null) return "none";
        return ad.IsLoaded ? "loaded, ready" : "loading...";
    }

    /// <summary>
    /// Types without a case show their class name, and null gives an empty string.
    /// </summary>
    static string Describe(IRewardTarget? t) => t switch
    {
        CarSelection => "bike selection",
        WatchVideoForCoins => "watch-video button",
        DemoContinuePanel => "continue panel",
        _ => t?.GetType().Name ?? "",
    };
}
