using Mudguard.Engine;

namespace Mudguard.Game.texture_menus;

using Mudguard.Engine.Core;
using Mudguard.Engine.Presentation;
using Mudguard.Game.shared.looks;

/// <summary>
/// Sits on each part of an older bike model and gives the part the picture of the chosen bike,
/// found by the name of the part's own material.
/// </summary>
public class biketexturechange : Component
{
    /// <summary>A change to the previewed bike is pending; the first part to change clears it.</summary>
    public static bool isbikeclicked;

    public const float ChangeDelay = 0.75f;

    /// <summary>Material names of the parts that change, and the picture of each in a bike's folder.</summary>
    public static readonly (string Material, string Picture)[] Parts =
    {
        ("seat (Instance)", "Seat"), ("fork (Instance)", "Fork"), ("seatbottom (Instance)", "Seatbottom"),
        ("engine (Instance)", "Engine"), ("silencenprote (Instance)", "Silencer"), ("frontfork (Instance)", "Frontfork"),
        ("handl_rod (Instance)", "Handle"),
    };

    /// <summary>The part's material name without "(Instance)"; kept for reference.</summary>
    public string Texturetoload = "";

    bool pending;

    internal static void ResetStatics() => isbikeclicked = false;

    protected override void OnStart()
    {
        isbikeclicked = false;
        Texturetoload = Get<Renderer>()?.SharedMaterial?.Name ?? "";
        Apply(Menu.countbike);
    }

    protected override void OnFrame()
    {
        // Each part takes its own first call, so all parts change together about 0.75 s after the tap.
        if (isbikeclicked && !pending)
        {
            pending = true;
            CallLater(nameof(False), ChangeDelay);
        }
    }

    public void changebiketexture() => Apply(Menu.bikenumber);

    public void False()
    {
        changebiketexture();
        isbikeclicked = false;
        CancelCall(nameof(False));
        pending = false;
    }

    /// <summary>The path of a part's picture for bike n, or null when the material is not a changing part.</summary>
    public static string? PathFor(string materialName, int n)
    {
        foreach (var (material, picture) in Parts)
            if (material == materialName) return "BIKES/BIKE" + n + "/" + picture + n;
        return null;
    }

    /// <summary>Only a part that changes gets its own material; the others keep sharing theirs.</summary>
    void Apply(int n)
    {
        if (Get<Renderer>() is not { } r || r.SharedMaterial is not { } shared) return;
        var own = shared.Name.EndsWith(" (Instance)") ? shared.Name : shared.Name + " (Instance)";
        if (PathFor(own, n) is not { } path) return;
        r.Material!.MainTexture = OlderMenuLooks.Resource(path);
    }
}
