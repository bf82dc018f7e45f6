using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.editor;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Presentation;

/// <summary>
/// The older guided lesson, drawn with screen textures: it asks for three named variants in turn and
/// refuses any other object the factory is asked to create while it runs.
/// </summary>
public class TutorialCheck : Component
{
    public static TutorialCheck? mee;
    public static bool inTutorialMoode;
    public static int HelpCount;
    public static readonly IReadOnlyList<string> ObjecttoSelect = new[] { "Curve90", "One4CircleSmall", "BoxBiglThin" };
    /// <summary>The gizmo lowers it below a selection released under it.</summary>
    public static float Deadpoint = -6f;

    public ScreenTexture? MainPopUp;
    public Texture?[] allTextures = Array.Empty<Texture?>();
    public ScreenTexture? helpArrow;
    public Texture?[] Arrowdirection = Array.Empty<Texture?>();
    public SceneObject?[] planess = Array.Empty<SceneObject?>();
    public ScreenTexture? humabnChar;

    protected override void OnStart()
    {
        mee = this;
        inTutorialMoode = true;
        HelpCount = 0;
    }

    /// <summary>Whether the factory may create <paramref name="name"/> now; the asked names move the lesson on.</summary>
    public static bool Accepts(string name)
    {
        var m = mee.Exists() ? mee : null;
        if (HelpCount == 0 && name == ObjecttoSelect[0])
        {
            HelpCount = 1;
            m?.Popup(1);
            m?.Point(new Vector2(0.542f, 0.62f), 2);
            return true;
        }
        if (HelpCount == 4 && name == ObjecttoSelect[1])
        {
            m?.Point(new Vector2(0.87f, 0.3f), null);
            m?.Plane(0, false);
            m?.Plane(1, true);
            HelpCount = 5;
            m?.Popup(5);
            return true;
        }
        if (HelpCount == 7 && name == ObjecttoSelect[2])
        {
            m?.Point(new Vector2(0.6f, 0.5f), 1);
            m?.Plane(1, false);
            m?.Plane(2, true);
            return true;
        }
        return false;
    }

    /// <summary>The lesson's zoom step, reached at step 9 by the view's zoom-in.</summary>
    public static void ZoomStepDone()
    {
        var m = mee.Exists() ? mee : null;
        m?.Point(new Vector2(0.71f, -0.01f), 1);
        m?.Plane(2, false);
        HelpCount += 1;
        m?.Popup(HelpCount);
    }

    public void Popup(int n)
    {
        if (MainPopUp.Exists() && n >= 0 && n < allTextures.Length) MainPopUp!.Texture = allTextures[n];
    }

    /// <summary>The arrow shown at screen fractions, with the picture of a direction when given.</summary>
    public void Point(Vector2 at, int? direction)
    {
        if (!helpArrow.Exists()) return;
        helpArrow!.Owner.SetActive(true);
        helpArrow.Enabled = true;
        var p = helpArrow.Transform.Position;
        helpArrow.Transform.Position = new Vector3(at, p.Z);
        if (direction is { } d && d >= 0 && d < Arrowdirection.Length) helpArrow.Texture = Arrowdirection[d];
    }

    public void Plane(int i, bool on)
    {
        if (i < planess.Length && planess[i].Exists()) planess[i]!.SetActive(on);
    }

    internal static void ResetStatics()
    {
        mee = null;
        inTutorialMoode = false;
        HelpCount = 0;
        Deadpoint = -6f;
    }
}
