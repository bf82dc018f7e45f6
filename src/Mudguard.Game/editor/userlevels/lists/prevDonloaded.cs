/*
 * Shows the code of one downloaded level and asks LevelParser for that level when played.
 * SliderControlHorizontal sets levelName, which OnStart copies to the label.
 */
using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.UI;

namespace Mudguard.Game.editor.userlevels.lists;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Game.editor.userlevels.popups;
using Mudguard.Game.texture_menus;

/// <summary>A downloaded-levels tile: plays its level.</summary>
public class prevDonloaded : Component
{
    public string levelName = "";
    public SceneObject? playBtn;
    public Image? myLvlGui;
    public Text? downloadlvlcodetext;
    /// <summary>The older hit test acts once only.</summary>
    public bool playactive;
    public string lastShareText = "";

    protected override void OnStart()
    {
        // Set ahead of the early return, so a tile without a label still takes presses through
        // clickcontrol.
        playactive = true;
        if (!downloadlvlcodetext.Exists()) return;
        // Integer division scales the text with the window: a width of 1920 gives size 42.
        downloadlvlcodetext!.FontSize = Screen.Width / 45;
        downloadlvlcodetext.Content = levelName;
    }

    public void PlayDLoadedLevel()
    {
        Menu.InCrateLvl = false;
        Menu.InDownloadLvl = false;
        Log.Info("downloaded level " + levelName + " to play");
        if (LevelParser.mee.Exists()) LevelParser.mee!.getLevelDataAt(levelName, false);
        // Blocks further presses through clickcontrol only; a direct call of this method still
        // requests the level again.
        playactive = false;
    }

    public void Share() => lastShareText = UserLevelShare.Compose(levelName);

    public void clickcontrol(float x, float y)
    {
        if (playactive && ScreenHit.Contains(playBtn, new Vector2(x, y))) PlayDLoadedLevel();
    }
}
