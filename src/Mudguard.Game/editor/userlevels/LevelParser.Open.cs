using System.Numerics;
using System.Xml;
using Mudguard.Engine;

namespace Mudguard.Game.editor.userlevels;

using Mudguard.Engine.Core;
using Mudguard.Engine.Web;
using Mudguard.Game.riding;
using Mudguard.Game.services;
using Mudguard.Game.texture_menus;

public partial class LevelParser
{
    public const string ObjectTemplates = "OBJECTS/";
    public const string FinishObject = "LevelComplete_End";
    public const string EndpointPrefix = "Endpoint";

    /// <summary>Opens the level with that code: from the device (local, to edit) or from the level server (to play).</summary>
    public void getLevelDataAt(string id, bool local)
    {
        // A level opened by its code is never the daily ride.
        Menu.Isdialymode = false;
        if (!Network.IsReachable)
        {
            Log.Info("no internet connection Error..");
            HideLoading();
        }
        while (MainView.allobjs.Count > 0)
        {
            var o = MainView.allobjs[0];
            MainView.allobjs.RemoveAt(0);
            if (o.Exists()) SceneObject.Destroy(o);
        }
        levelpath = id;
        if (local)
        {
            var doc = LevelDocument.Parse(PlayerPrefManager.getStrVal(id, ""));
            if (doc == null)
            {
                Log.Info("level " + id + " not opened: its stored text does not read");
                return;
            }
            parseLevelXMAndLCreateObjs(doc);
            return;
        }
        ShowLoading();
        Log.Info("started loading Serverrrrr level xml....w8");
        FetchFromServer(id);
    }

    /// <summary>Takes theme, length and objects from the text and loads the scene that uses them.</summary>
    public void parseLevelXMAndLCreateObjs(XmlDocument doc)
    {
        // The header first: a text that does not read must leave the kept objects of the last level alone.
        if (LevelDocument.ReadHeader(doc) is not { } header)
        {
            Log.Info("level " + levelpath + " not opened: its header does not read");
            return;
        }
        allnodes = LevelDocument.Elements(doc);
        Menu.skyboxnumber = header.Theme;
        Menu.lvldistance = header.LengthCode;
        loading.LoadTheLevel(prevCreated.lvledit ? RideScenes.LevelEditor : RideScenes.UserLevels);
    }

    /// <summary>Places the kept objects in the scene that just started, moves the finish and lists the level as opened.</summary>
    public static void loadMyObjectsAfterSceneLoad()
    {
        var templates = Runtime.Current.Templates;
        foreach (var el in allnodes)
        {
            if (LevelDocument.ReadElement(el) is not { } o)
            {
                Log.Info("level object skipped, it does not read: " + LevelDocument.Describe(el));
                continue;
            }
            var path = ObjectTemplates + o.Name;
            if (!templates.Has(path))
            {
                Log.Info("level object skipped, no template at " + path);
                continue;
            }
            var placed = templates.Create(path, new Vector3(o.X, o.Y, 0f), Quaternion.Identity)!;
            placed.Transform.Rotation = MathX.Euler(0f, 0f, o.RotZ);
            placed.Name = o.Name;
            MainView.allobjs.Add(placed);
            if (prevCreated.lvledit) RTController.InventortList.Add(placed);
        }

        var finish = SceneObject.Find(FinishObject);
        var end = SceneObject.Find(EndpointPrefix + LevelNumbers.Int(Menu.lvldistance));
        if (finish != null && end != null) finish.Transform.Position = end.Transform.Position;

        ListAsOpened(levelpath);
    }

    static void ListAsOpened(string code)
    {
        var opened = PlayerPrefManager.getStrVal(UserLevelKeys.Opened, "");
        if (opened.Contains(code, StringComparison.Ordinal)) return;
        // A typed or served code with '_' or other stray characters would break the list for every reader.
        if (!LevelCode.IsWellFormed(code))
        {
            Log.Info("level '" + code + "' not listed as opened: not a level code");
            return;
        }
        CodeList.AppendStored(UserLevelKeys.Opened, code);
        PlayerPrefManager.setIntVal(UserLevelKeys.Theme(code), Menu.skyboxnumber);
    }
}
