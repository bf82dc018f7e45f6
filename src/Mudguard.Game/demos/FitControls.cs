using System.Numerics;
using Mudguard.Engine;
using Mudguard.Engine.Tweens;
using Mudguard.Engine.UI;

namespace Mudguard.Game.demos;

using Mudguard.Engine.Core;
using Mudguard.Engine.Gui;
using Mudguard.Engine.Input;
using Mudguard.Game.services;

/// <summary>Sizes the screen textures under its object to the screen width, as the game's control overlays do.</summary>
public sealed class FitControls : Component
{
    /// <summary>Labels put on the middle of the fitted texture of the same index.</summary>
    public ScreenText?[] labels = Array.Empty<ScreenText?>();

    protected override void OnStart()
    {
        Guitexscale.FitChildren(Transform);
        var textures = Transform.Children.Select(c => c.Owner.Get<ScreenTexture>()).ToList();
        for (int i = 0; i < labels.Length && i < textures.Count; i++)
        {
            if (labels[i] is not { } label || textures[i] is not { } t) continue;
            var c = t.GetScreenRect().Center;
            label.Transform.Position = new Vector3(c.X / Screen.Width, c.Y / Screen.Height, label.Transform.Position.Z);
        }
    }
}
