using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor.prototypes;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Engine.Presentation;

/// <summary>
/// Trial of a palette strip of screen textures: a row of piece pictures under "InventoryDisplay" that a
/// held pointer drags sideways and that glides on when let go; a steady press on a picture is a click.
/// </summary>
public class TestInventory : Component
{
    public const string HolderName = "InventoryDisplay", ItemPrefix = "Item_", PicturePrefix = "Inventory/";
    public const float ItemWidthShare = 0.15f, DragPerPixel = 0.002f, Glide = 0.89f, MinX = -2f, MaxX = 0f;
    /// <summary>Frames of a hold before a steady pointer counts as its click.</summary>
    public const int HoldFrames = 5;
    /// <summary>Pixels a pointer may move in a frame and still be steady.</summary>
    public const float Steady = 1f;
    /// <summary>The step of the older guided lesson at which the strip may be used.</summary>
    public const int LessonStep = 12;

    public static readonly string[] Names =
    {
        "BoxBiglThin", "BoxSmallThin", "Curve90", "One4CircleSmall", "One4Circle", "Ramp", "InsideCurve",
        "SmallCone", "HalfCircle", "BoxAngle", "BoxSmallThick", "BoxBiglThick", "HalfRamp", "BigCone",
        "CurveConeSmall", "CurveConeLong", "CircleRotater", "circle", "rocket", "bomb",
    };

    public Transform? holder;
    public readonly List<ScreenTexture> items = new();
    public float itemWidth;
    /// <summary>The holder's sideways speed of the last frame, screen widths per frame.</summary>
    public float speed;
    int heldFrames;
    bool clicked;
    Vector2 last;

    protected override void OnStart()
    {
        itemWidth = ItemWidthShare * Screen.Width;
        holder = SceneObject.Find(HolderName)?.Transform;
        if (holder == null)
        {
            Log.Warn("no " + HolderName + " for the inventory strip");
            return;
        }
        for (int j = 0; j < Names.Length; j++)
        {
            var t = ScreenTexture.Create(ItemPrefix + j, EditorToolLooks.Inventory(PicturePrefix + Names[j]), Vector2.Zero, new Rect(j * itemWidth, 0, itemWidth, itemWidth), holder);
            t.Transform.LocalScale = Vector3.Zero;
            t.Transform.LocalPosition = new Vector3(0, 0.8f, 0);
            items.Add(t);
        }
    }

    protected override void OnFrame()
    {
        if (holder == null) return;
        if (!Input.GetMouseButton(0))
        {
            heldFrames = 0;
            speed *= Glide;
            Slide(speed);
            return;
        }
        if (TutorialCheck.inTutorialMoode && TutorialCheck.HelpCount != LessonStep) return;
        var p = Input.MousePosition;
        if (heldFrames == 0) { last = p; clicked = false; }
        heldFrames++;
        speed = (p.X - last.X) * DragPerPixel;
        Slide(speed);
        if (heldFrames > HoldFrames && !clicked && Vector2.Distance(p, last) <= Steady)
        {
            clicked = true;
            if (items.FirstOrDefault(i => i.HitTest(p)) is { } item) Log.Info("clicked obj: " + item.Texture?.Name);
        }
        last = p;
    }

    void Slide(float dx)
    {
        var at = holder!.Position;
        holder.Position = new Vector3(Math.Clamp(at.X + dx, MinX, MaxX), at.Y, at.Z);
    }
}
