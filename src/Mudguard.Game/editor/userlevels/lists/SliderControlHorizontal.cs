/*
 * Builds a strip of level tiles from the codes stored under UserLevelKeys.Opened. OnCreated puts
 * the instance in the static mee, through which UserLevels_ZT reaches it, and clears
 * levelsDownloaded, so setDownloadedItems builds the tiles on its first call after that.
 * StoredCodes supplies the codes and theme numbers, TileStrip the positions, and each
 * prevDonloaded tile then plays the code it was given.
 */
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.lists;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;

/// <summary>The downloaded-levels list: one tile per code of "ulevelss", built once per scene visit.</summary>
public class SliderControlHorizontal : Component
{
    public static SliderControlHorizontal? mee;
    public static bool levelsDownloaded;

    public SceneObject? sliderpage;
    /// <summary>Tile template carrying a <see cref="prevDonloaded"/>.</summary>
    public Template? refObj;
    public Sprite?[] aa = Array.Empty<Sprite?>();
    public Scrollbar? _scroller;
    public string[] allDownloadedItes = Array.Empty<string>();
    public int totalButtons = 10;
    public float tileSpacing = 290f;

    internal static void ResetStatics()
    {
        mee = null;
        levelsDownloaded = false;
    }

    protected override void OnCreated()
    {
        mee = this;
        levelsDownloaded = false;
        CallLater(nameof(SetScrolValToZero), 0.5f);
    }

    public void SetScrolValToZero()
    {
        if (_scroller.Exists()) _scroller!.Value = 0f;
    }

    public void setDownloadedItems()
    {
        allDownloadedItes = StoredCodes.Read(UserLevelKeys.Opened);
        totalButtons = allDownloadedItes.Length;
        // Codes and count are reread on every call, but tiles are built once, so refObj and
        // sliderpage must be set before the first call.
        if (levelsDownloaded) return;
        levelsDownloaded = true;
        if (refObj == null || !sliderpage.Exists()) return;
        for (int i = 0; i < allDownloadedItes.Length; i++)
        {
            var code = allDownloadedItes[i];
            var o = refObj.Create(parent: sliderpage!.Transform);
            o.Name = "Button" + i;
            o.SetActive(true);
            TileStrip.Place(o, sliderpage.Transform, i, tileSpacing);
            if (o.Get<prevDonloaded>() is not { } tile) continue;
            tile.levelName = code;
            // ThemeIndex falls back to 0, which is a valid index only when aa holds at least one
            // picture.
            if (tile.myLvlGui.Exists() && aa.Length > 0) tile.myLvlGui!.Sprite = aa[StoredCodes.ThemeIndex(code, aa.Length)];
        }
    }
}
