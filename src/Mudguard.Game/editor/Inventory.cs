using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;
using Mudguard.Game.editor.userlevels;
using Mudguard.Game.services;

/// <summary>
/// The factory: creates the armed category's object at the pointer from its template "OBJECTS/" +
/// name, names, tags and lists it and hands it to the gizmo.
/// </summary>
public class Inventory : Component
{
    public const string PlacedTag = "Inventory";
    /// <summary>How far along the camera's ray through the pointer a new object is placed.</summary>
    public const float PlaceDistance = 28f;

    /// <summary>Where the next object is placed.</summary>
    public static Vector2 point;
    public static SceneObject? conformationPage;
    /// <summary>A test ride runs or an object is selected.</summary>
    public static bool IsTestingModeEnabled;

    /// <summary>Category icons by id.</summary>
    public Sprite?[] ObjImages = new Sprite?[30];
    public SceneObject? inv_Object;
    public SceneObject? rtc;

    protected override void OnStart()
    {
        conformationPage = SceneObject.Find("conformationPage");
        SceneObject.Find("scenario");
        SceneObject.Find("scenario2");
    }

    /// <summary>Creates every palette object whose name contains <paramref name="name"/> at the pointer.</summary>
    public void creatObject(string name)
    {
        RTController.SoundPlayerSend("Checksound", 4);
        var cam = Camera.Main;
        if (cam != null)
        {
            var ray = cam.ScreenPointToRay(Input.MousePosition);
            var at = ray.Origin + ray.Direction * PlaceDistance;
            point = new Vector2(at.X, at.Y);
        }
        Log.Info("Obj to create :: " + name);
        if (Tutorialhelp.Obj.Exists() && Tutorialhelp.HelpMode)
        {
            Tutorialhelp.Helpcount++;
            Tutorialhelp.Obj!.Nexthelp();
        }
        rtc = SceneObject.Find("RTControllers");
        RTController.ShowControls(false);
        var names = InventoryList.objectNames;
        for (var id = 0; id < names.Count; id++)
        {
            if (!names[id].Contains(name, StringComparison.Ordinal)) continue;
            if (IsFull())
            {
                Log.Info("the level holds " + LevelDocument.MaxObjects + " objects, the most it can; " + names[id] + " not placed");
                break;
            }
            var made = Runtime.Current.Templates.Create(LevelParser.ObjectTemplates + names[id]);
            if (made == null) continue;
            inv_Object = made;
            ApplyRtController(made, name);
        }
    }

    /// <summary>A level the editor saves must open again, so placing stops at the most objects a level may hold.</summary>
    public static bool IsFull() => MainView.allobjs.Count(o => o.Exists()) >= LevelDocument.MaxObjects;

    /// <summary>
    /// A piece put down over the start deck would stand in the bike's way before the ride begins:
    /// it moves right until its left edge meets the deck's end.
    /// </summary>
    public static void ClearOfStartDeck(SceneObject piece)
    {
        if (SceneObject.Find(StartDeckName) is not { } deck) return;
        var deckBox = Extent(deck);
        var box = Extent(piece);
        if (box is not { } b || deckBox is not { } d) return;
        var overlaps = b.Min.X < d.Max.X && b.Max.X > d.Min.X && b.Min.Y < d.Max.Y + StartDeckClearance;
        if (!overlaps) return;
        piece.Transform.Position += new Vector3(d.Max.X - b.Min.X, 0, 0);
    }

    public const string StartDeckName = "StartDeck";
    /// <summary>Height above the deck that a piece keeps clear: the bike and rider stand there.</summary>
    public const float StartDeckClearance = 3f;

    static Bounds? Extent(SceneObject o)
    {
        Bounds? all = null;
        foreach (var r in o.GetAllInChildren<MeshRenderer>(true))
        {
            var b = r.WorldBounds;
            all = all is { } a ? a.Encapsulate(b) : b;
        }
        return all;
    }

    /// <summary>Names, places, tags and lists a created object and makes it the gizmo's selection.</summary>
    public void ApplyRtController(SceneObject inv_Object, string name)
    {
        inv_Object.Name = name;
        inv_Object.Transform.Position = new Vector3(point.X, point.Y, 0);
        ClearOfStartDeck(inv_Object);
        inv_Object.Tag = PlacedTag;
        MainView.allobjs.Add(inv_Object);
        if (rtc != null) rtc.Transform.Position = inv_Object.Transform.Position;
        RTController.InventortList.Add(inv_Object);
        RTController.selectedObject = inv_Object;
        RTController.highLightedObject = inv_Object;
    }

    internal static void ResetStatics()
    {
        point = Vector2.Zero;
        conformationPage = null;
        IsTestingModeEnabled = false;
    }
}
