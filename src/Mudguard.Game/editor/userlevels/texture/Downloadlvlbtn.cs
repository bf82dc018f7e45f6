using System.Numerics;
using System.Text.RegularExpressions;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels.texture;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.texture_menus;

/// <summary>The older code page's level-code field, drawn in immediate mode: capitals, digits and blanks, at most 7.</summary>
public partial class Downloadlvlbtn : Component, IGuiHandler
{
    public const int MaxLength = 7;

    /// <summary>Screen-width divisor that places the field; off screen until the code page opens.</summary>
    public static float lvlnametext = -2.6f;
    public static Downloadlvlbtn? meee;

    public string LevelNametext = "";
    public GuiStyle username_style = new(GuiSkin.CreateDefault().TextField);
    /// <summary>The submit and back pictures of the code page.</summary>
    public ScreenTexture? submit;
    public ScreenTexture? back;

    internal static void ResetStatics()
    {
        lvlnametext = -2.6f;
        meee = null;
    }

    protected override void OnStart()
    {
        LevelNametext = "";
        meee = this;
    }

    /// <summary>The code page offers its submit and back while it is open.</summary>
    protected override void OnFrame()
    {
        if (Menu_Ostrin.downloadlvlactive && Input.GetMouseButtonDown(0)) clickcontrol(Input.MousePosition.X, Input.MousePosition.Y);
    }

    public Rect FieldRect => new(Screen.Width / lvlnametext, Screen.Height / 4.2f, Screen.Width / 6f, Screen.Width / 2.3f);

    public void OnGui()
    {
        if (!Menu_Ostrin.downloadlvlactive) return;
        LevelNametext = Gui.TextField(FieldRect, LevelNametext, MaxLength, username_style);
        LevelNametext = NotCodeCharacters().Replace(LevelNametext, "");
        username_style.FontSize = Screen.Width / 50;
    }

    public void clickcontrol(float x, float y)
    {
        var p = new Vector2(x, y);
        if (submit.Exists() && submit!.HitTest(p) && LevelNametext.Length > 0 && LevelParser.mee.Exists())
            LevelParser.mee!.getLevelDataAt(LevelNametext, false);
        if (back.Exists() && back!.HitTest(p))
        {
            if (Menu_Ostrin.mee.Exists()) Menu_Ostrin.mee!.DownloadlvlDown();
            Menu_Ostrin.userlvlUp();
        }
    }

    public void downloadslideposs() { }

    [GeneratedRegex("[^A-Z0-9 ]")]
    private static partial Regex NotCodeCharacters();
}
