/*
 * Shows one online level and starts it when its play picture is pressed. TimeMsg fills the texts
 * and remembers the bare code; OnFrame passes each press to clickcontrol, which hit-tests the
 * picture and hands that code to LevelParser.
 */
using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.texture;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;

/// <summary>One row of the older online list: a number, the code, the creator, the plays and a play button.</summary>
public class Tile : Component
{
    public ScreenText? srNoTxt;
    public ScreenText? levelName;
    public ScreenText? playerName;
    public ScreenText? playedCount;
    public ScreenTexture? playBtn;
    public string levelNameString = "";

    protected override void OnStart()
    {
        // Sizes are worked out once, at start: a width of 1500 gives 50 for the code and 30 for
        // the other texts.
        var w = Screen.Width;
        if (playerName.Exists()) playerName!.FontSize = w / 50;
        if (levelName.Exists()) levelName!.FontSize = w / 30;
        if (playedCount.Exists()) playedCount!.FontSize = w / 50;
        if (srNoTxt.Exists()) srNoTxt!.FontSize = w / 50;
    }

    protected override void OnFrame()
    {
        if (Input.GetMouseButtonDown(0)) clickcontrol(Input.MousePosition.X, Input.MousePosition.Y);
    }

    public void clickcontrol(float x, float y)
    {
        if (!playBtn.Exists() || !playBtn!.HitTest(new Vector2(x, y))) return;
        Log.Info("online level " + levelNameString + " to play");
        if (LevelParser.mee.Exists()) LevelParser.mee!.getLevelDataAt(levelNameString, false);
    }

    public void TimeMsg(LVO voo)
    {
        if (levelName.Exists()) levelName!.Content = "LEVEL CODE: " + voo.levelname;
        // Kept apart from the label, whose prefix must not reach LevelParser; a null code becomes
        // an empty string.
        levelNameString = voo.levelname ?? "";
        if (playerName.Exists()) playerName!.Content = voo.uname ?? "";
        if (playedCount.Exists()) playedCount!.Content = "Plays: " + voo.played;
    }

    public void allstarsHide() { }
}
