using Mudguard.Engine;

namespace Mudguard.Game.services;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;

/// <summary>
/// Fits its object's screen texture to the screen width when it starts. It first makes its name unique
/// per parent (Home under Pause becomes "Homea_Pause"), since the fit finds the object by name; under
/// "NewLevelComplete" the name is kept.
/// </summary>
public class fittext : Component
{
    public const string KeepNamesParent = "NewLevelComplete";

    public ScreenTexture? aa;

    protected override void OnStart()
    {
        var parent = Transform.Parent;
        if (parent != null && parent.Owner.Name != KeepNamesParent) Owner.Name = Owner.Name + "a_" + parent.Owner.Name;
        aa = GUIItils.FindAndFit(Owner.Name);
    }
}
