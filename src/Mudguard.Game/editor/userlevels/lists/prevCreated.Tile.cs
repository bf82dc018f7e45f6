/*
 * Gives a created-levels tile its buttons and their actions. SlidercreatelvlControlHorizontal
 * fills in the fields and calls ShowPublished, after which a press arrives either through
 * PlayLevel, EditLevel and Share or as a screen point through clickcontrol. Playing and editing
 * both ask LevelParser for the level by levelName and differ in the flag they pass.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;
using Mudguard.Game.editor.userlevels.lists;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.texture_menus;

/// <summary>A created-levels tile: edit while unpublished; play and share once published.</summary>
public partial class prevCreated
{
    public string levelName = "";
    public SceneObject? playBtn;
    public SceneObject? editlvl;
    public SceneObject? sharebtn;
    /// <summary>Published mark.</summary>
    public SceneObject? published;
    public Image? createlvlGui;
    public Text? createdlvlcode;
    public Text? totalPlays;
    public string NameStringUname = "users";
    /// <summary>The text the last share composed.</summary>
    public string lastShareText = "";

    protected override void OnStart()
    {
        // The label is copied once, so levelName has to be set before OnStart runs; a later change
        // does not reach the text.
        if (createdlvlcode.Exists()) createdlvlcode!.Content = levelName;
    }

    /// <summary>Unpublished: only the edit button; published: play, share, the mark, the code and the plays.</summary>
    public void ShowPublished(bool isPublished)
    {
        if (editlvl.Exists()) editlvl!.SetActive(!isPublished);
        // The two texts are switched through their owning objects; an unassigned text gives null
        // here and is skipped by the Exists check.
        foreach (var o in new[] { published, playBtn, sharebtn, totalPlays?.Owner, createdlvlcode?.Owner })
            if (o.Exists()) o!.SetActive(isPublished);
    }

    public void PlayLevel()
    {
        Log.Info("created level " + levelName + " to play");
        if (LevelParser.mee.Exists()) LevelParser.mee!.getLevelDataAt(levelName, false);
        Menu.InCrateLvl = false;
        Menu.InDownloadLvl = false;
    }

    public void EditLevel()
    {
        Menu.InCrateLvl = false;
        Menu.InDownloadLvl = false;
        // The name to overwrite and the edit flag are set before the level is requested, so
        // whatever that call runs at once already sees an edit in progress.
        overwriteLevelName = levelName;
        lvledit = true;
        if (LevelParser.mee.Exists()) LevelParser.mee!.getLevelDataAt(levelName, true);
    }

    public void Share()
    {
        Log.Info("created level " + levelName + " to share");
        lastShareText = UserLevelShare.Compose(levelName);
    }

    /// <summary>
    /// Takes a point in pixels from the bottom left. A button reacts only if it is active and holds
    /// the point; besides that, play and share need createlvledit to be false and edit needs it to
    /// be true.
    /// </summary>
    public void clickcontrol(float x, float y)
    {
        var p = new Vector2(x, y);
        var editing = SlidercreatelvlControlHorizontal.createlvledit;
        if (playBtn.Exists() && playBtn!.ActiveSelf && !editing && ScreenHit.Contains(playBtn, p)) PlayLevel();
        if (editlvl.Exists() && editlvl!.ActiveSelf && editing && ScreenHit.Contains(editlvl, p)) EditLevel();
        if (sharebtn.Exists() && sharebtn!.ActiveSelf && !editing && ScreenHit.Contains(sharebtn, p)) LevelParser.shareMyLevelCode(levelName);
    }
}
