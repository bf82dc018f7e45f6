using System.Numerics;
using Mudguard.Engine;

namespace Mudguard.Game.uncalled.editor.prototypes;

using Mudguard.Engine.Core;

/// <summary>Trial: removes the blanks of a text.</summary>
public class trimspace : Component
{
    public string Str1 = "I am legend";

    protected override void OnStart()
    {
        Str1 = Str1.Replace(" ", "");
        Log.Info(Str1);
    }
}
