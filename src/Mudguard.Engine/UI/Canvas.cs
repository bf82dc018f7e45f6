using System.Numerics;

namespace Mudguard.Engine.UI;

using Mudguard.Engine.Core;
using Mudguard.Engine.Input;

/// <summary>
/// The root of a page of canvas UI drawn over the screen. It places its own transform so that world space is
/// screen pixels from the bottom-left corner and one local unit of its children is one canvas unit
/// (a reference pixel under a <see cref="CanvasScaler"/>, else a pixel). Canvases draw by sort order, the
/// lowest first; inside a canvas later siblings draw over earlier ones. A canvas under another canvas is an
/// ordinary element of that canvas.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }
    /// <summary>Sprite pixels per canvas unit at scale 1 (for sliced borders).</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100f;

    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.Owner.Get<Canvas>() != null) return false;
            return true;
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var s = Owner.Get<CanvasScaler>();
            return s is { Enabled: true } ? s.ScaleFor(Screen.Width, Screen.Height) : 1f;
        }
    }

    /// <summary>The size of the screen in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            var f = ScaleFactor;
            return new Vector2(Screen.Width / f, Screen.Height / f);
        }
    }

    protected internal override void OnCreated()
    {
        RectTransform.Of(Owner).DrivenBy = this;
        UiSystem.Current.Canvases.Add(this);
        Refresh();
    }

    protected internal override void OnDestroyed() => UiSystem.Current.Canvases.Remove(this);

    /// <summary>Puts a root canvas over the screen as it is now.</summary>
    internal void Refresh()
    {
        if (!IsRoot) return;
        var f = ScaleFactor;
        var pos = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0);
        var scale = new Vector3(f, f, 1);
        if (Transform.Position != pos) Transform.Position = pos;
        if (Transform.LossyScale != scale) Transform.LocalScale = Transform.Parent == null ? scale : scale / Transform.Parent.LossyScale;
        if (Transform.Rotation != Quaternion.Identity) Transform.Rotation = Quaternion.Identity;
    }
}
