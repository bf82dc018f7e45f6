using System.Text;
using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Game.services;

/// <summary>
/// The user-level store, kept across scene loads: saves the editor's level as a level text under its
/// code, keeps the lists and per-level keys the user-level screens read, opens a stored level into the
/// next scene and places its objects there, and talks to the level server.
/// </summary>
public partial class LevelParser : Component
{
    public static LevelParser? mee;
    /// <summary>Code under which the current save is stored.</summary>
    public static string _FileName = "";
    /// <summary>Code of the level being opened.</summary>
    public static string levelpath = "";
    /// <summary>Object elements of the level being opened, kept across the scene load (and its reloads).</summary>
    public static List<XmlElement> allnodes = new();

    /// <summary>The store's waiting overlay, a child of the store's object.</summary>
    public SceneObject? loadingscreen;
    /// <summary>The last level text made by a save.</summary>
    public string XmlizedString = "<main></main>";
    /// <summary>UTF-8 form of <see cref="XmlizedString"/>, made for a publish.</summary>
    public byte[] bytes = Array.Empty<byte>();

    internal static void ResetStatics()
    {
        mee = null;
        _FileName = "";
        levelpath = "";
        allnodes = new List<XmlElement>();
    }

    protected override void OnCreated() => ReadAddresses();

    protected override void OnStart()
    {
        HideLoading();
        SceneObject.KeepAcrossLoads(Owner);
        mee = this;
        var timer = SceneObject.Find("CountDowntimer")?.Get<ScreenText>();
        if (timer != null) timer.FontSize = Screen.Width / 60;
        if (!PlayerPrefManager.hasKey(UserLevelKeys.Opened)) PlayerPrefManager.setStrVal(UserLevelKeys.Opened, "");
        if (!PlayerPrefManager.hasKey(UserLevelKeys.Created)) PlayerPrefManager.setStrVal(UserLevelKeys.Created, "");
        StartRoutine(nameof(getCurrentVerion));
    }

    protected override void OnFrame()
    {
        RouteUpdatePopupTap();
        UpdateMeForUpLoadxMLParse();
    }

    public void ShowLoading()
    {
        if (loadingscreen.Exists()) loadingscreen!.SetActive(true);
    }

    public void HideLoading()
    {
        if (loadingscreen.Exists()) loadingscreen!.SetActive(false);
    }

    /// <summary>Whether the waiting overlay shows; the home scene's back handling waits while it does.</summary>
    public bool IsWaiting => loadingscreen.Exists() && loadingscreen!.ActiveSelf;

    public static byte[] StringToUTF8ByteArray(string pXmlString) => Encoding.UTF8.GetBytes(pXmlString);

    /// <summary>Loads the older home scene at once (the update popup's close).</summary>
    public void gomenuf() => Runtime.Current.Scenes.Load("Menu");
}
